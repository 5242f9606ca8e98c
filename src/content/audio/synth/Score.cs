namespace Zandora.Content;

/// <summary>One note. Times are seconds, the pitch glides between two frequencies, and pan runs from -1 to 1.</summary>
public readonly record struct Note(
    Instrument Instrument, float Start, float Duration, float Pitch, float EndPitch, float Level, float Pan)
{
    public float End => Start + Duration + Instrument.Release;
}

/// <summary>Notes to be played, and the room they are played in.</summary>
public sealed class Score(int seed = 0)
{
    private Dice dice = new(seed);

    public List<Note> Notes { get; } = [];

    /// <summary>How much of the room is heard.</summary>
    public float Echo { get; private set; }

    /// <summary>Seconds in which the room falls silent.</summary>
    public float EchoTime { get; private set; }

    /// <summary>Multiplies the pitch of the notes added from now on.</summary>
    public float Tuning { get; init; } = 1;

    public float Length => Notes.Max(note => note.End) + EchoTime * 0.7f;

    public Score InRoom(float echo, float seconds)
    {
        (Echo, EchoTime) = (echo, seconds);
        return this;
    }

    /// <summary>A note that is held, and may glide to another pitch.</summary>
    public Score Hold(Instrument instrument, float at, float seconds, float pitch, float? to =
        null, float level = 1, float pan = 0)
    {
        Notes.Add(new(instrument, at, seconds, pitch * Tuning, (to ?? pitch) * Tuning, level, pan));
        return this;
    }

    /// <summary>A note that is struck and left to ring.</summary>
    public Score Hit(Instrument instrument, float at, float pitch, float level = 1) =>
        Hold(instrument, at, instrument.Attack, pitch, level: level);

    /// <summary>Named notes such as "C5 E5 G5", one a step after the other.</summary>
    public Score Run(Instrument instrument, float at, float step, string names, float level = 1, float hold = 0.05f)
    {
        names.Split(' ')
            .ForEach((name, i) => Hold(instrument, at + i * step, hold, Pitches.Hertz(Pitches.Parse(name)), level: level));
        return this;
    }

    /// <summary>Uneven hits that die down, like falling debris.</summary>
    public Score Scatter(Instrument instrument, float at, float seconds, int count, float low, float high, float level = 1)
    {
        for (int i = 0; i < count; i++)
        {
            float along = (i + dice.Range(0, 0.7f)) / count;
            Hit(instrument, at + along * seconds, dice.Range(low, high), level * dice.Range(0.7f, 1) * (1 - 0.6f * along));
        }

        return this;
    }
}
