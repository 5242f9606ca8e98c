namespace Zandora.Content;

/// <summary>Note names as keys, which count semitones with middle C ("C4") at 60.</summary>
public static class Pitches
{
    public static float Hertz(int key) => 440 * MathF.Pow(2, (key - 69) / 12f);

    /// <summary>Reads a name such as "F#5".</summary>
    public static int Parse(string name) => PitchClass(name, out string octave) + 12 * (int.Parse(octave) + 1);

    /// <summary>Reads the letter and its sharp or flat as semitones above C.</summary>
    public static int PitchClass(string name, out string rest)
    {
        int accidental = name.ElementAtOrDefault(1) switch { '#' => 1, 'b' => -1, _ => 0 };
        rest = name[(1 + Math.Abs(accidental))..];
        return "C D EF G A B".IndexOf(name[0]) + accidental;
    }
}
