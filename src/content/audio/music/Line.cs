namespace Zandora.Content;

/// <summary>What one instrument does in a section.</summary>
public abstract record Line(Instrument Instrument, float Level)
{
    public float Pan { get; init; }

    /// <summary>What is played in a bar with this melody, written the same way.</summary>
    public abstract string Rhythm(string melody);

    /// <summary>The keys that one symbol of the rhythm stands for.</summary>
    public abstract IEnumerable<int> Keys(string symbol, Chord chord);
}

/// <summary>Plays the melody.</summary>
public sealed record Lead(Instrument Instrument, float Level, int Octave = 0) : Line(Instrument, Level)
{
    public override string Rhythm(string melody) => melody;

    public override IEnumerable<int> Keys(string symbol, Chord chord) => [Pitches.Parse(symbol) + 12 * Octave];
}

/// <summary>Sings a chord tone under each note of the melody that belongs to the chord.</summary>
public sealed record Harmony(Instrument Instrument, float Level) : Line(Instrument, Level)
{
    public override string Rhythm(string melody) => melody;

    public override IEnumerable<int> Keys(string symbol, Chord chord)
    {
        int key = Pitches.Parse(symbol);
        return chord.Has(key) ? chord.From(key - 9).TakeWhile(lower => lower <= key - 3).TakeLast(1) : [];
    }
}

/// <summary>Repeats a figure in which digits count chord tones up from the floor; "012" strums three at once.</summary>
public sealed record ChordFigure(Instrument Instrument, float Level, string Floor, string Pattern) : Line(Instrument, Level)
{
    public override string Rhythm(string melody) => Pattern;

    public override IEnumerable<int> Keys(string symbol, Chord chord) =>
        symbol.Select(digit => chord.From(Pitches.Parse(Floor)).ElementAt(digit - '0'));
}

/// <summary>Repeats a figure in which digits count chord tones up from a low root.</summary>
public sealed record BassLine(Instrument Instrument, float Level, string Pattern) : Line(Instrument, Level)
{
    private static readonly int Floor = Pitches.Parse("E2");

    public override string Rhythm(string melody) => Pattern;

    public override IEnumerable<int> Keys(string symbol, Chord chord) =>
        [chord.From(chord.RootFrom(Floor)).ElementAt(int.Parse(symbol))];
}

/// <summary>Repeats a figure of named notes, whatever the chord.</summary>
public sealed record Drum(Instrument Instrument, float Level, string Pattern) : Line(Instrument, Level)
{
    public override string Rhythm(string melody) => Pattern;

    public override IEnumerable<int> Keys(string symbol, Chord chord) => [Pitches.Parse(symbol)];
}
