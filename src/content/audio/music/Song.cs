namespace Zandora.Content;

/// <summary>Writes a score section by section, with the small unevenness of a player's hands.</summary>
/// <param name="step">Seconds of one step.</param>
/// <param name="stepsPerBeat">Notes on a beat are played a little harder.</param>
/// <param name="swing">How much of a step every second step comes late.</param>
public sealed class Song(float step, int stepsPerBar, int stepsPerBeat, float swing = 0)
{
    private const float Legato = 0.9f;
    private const float StrumGap = 0.014f;
    private const float OffBeatLevel = 0.8f;

    /// <summary>Keeps the music a few decibels under the common run of sound effects, which are heard over it.</summary>
    private const float MusicLevel = 0.5f;

    private Dice dice = new(stepsPerBar);
    private int barsWritten;

    public Score Score { get; } = new();

    /// <summary>Scales every note, so that sparse and full songs come out equally loud.</summary>
    public float Volume { get; init; } = 1;

    public Song Play(Section section, params Line[] lines)
    {
        string[] melody = section.Melody.Split('|');
        foreach (var (bar, name) in section.Chords.Split(' ').Index())
        {
            Array.ForEach(lines, line => WriteBar(line, line.Rhythm(melody.ElementAtOrValue(bar, "")), Chord.Parse(name)));
            barsWritten++;
        }

        return this;
    }

    private void WriteBar(Line line, string rhythm, Chord chord)
    {
        int at = 0;
        foreach (string token in rhythm.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            string[] halves = token.Split(':');
            int steps = halves.Length > 1 ? int.Parse(halves[1]) : 1;
            if (halves[0] != "-")
            {
                WriteNotes(line, line.Keys(halves[0], chord), at, steps);
            }

            at += steps;
        }

        if (at != stepsPerBar)
        {
            throw new FormatException($"The bar \"{rhythm}\" has {at} steps, not {stepsPerBar}");
        }
    }

    private void WriteNotes(Line line, IEnumerable<int> keys, int at, int steps)
    {
        float start = TimeOf(at) + dice.Range(0, 0.006f), seconds = (TimeOf(at + steps) - TimeOf(at)) * Legato;
        float level = MusicLevel * Volume * line.Level * (at % stepsPerBeat == 0 ? 1 : OffBeatLevel) * dice.Range(0.92f, 1);
        foreach (var (i, key) in keys.Index())
        {
            Score.Hold(line.Instrument, start + i * StrumGap, seconds, Pitches.Hertz(key), level: level, pan: line.Pan);
        }
    }

    private float TimeOf(int at) => (barsWritten * stepsPerBar + at + (at % 2 == 1 ? swing : 0)) * step;
}
