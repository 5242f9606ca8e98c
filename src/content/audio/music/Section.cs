namespace Zandora.Content;

/// <summary>A chord as pitch classes, its root first.</summary>
public sealed record Chord(int[] Tones)
{
    /// <summary>Reads a name such as "G", "F#m" or "D7".</summary>
    public static Chord Parse(string name)
    {
        int root = Pitches.PitchClass(name, out string kind);
        int[] intervals = kind switch
        {
            "" => [0, 4, 7],
            "m" => [0, 3, 7],
            "7" => [0, 4, 7, 10],
            _ => throw new FormatException($"Unknown chord {name}"),
        };
        return new(Array.ConvertAll(intervals, interval => (root + interval) % 12));
    }

    public bool Has(int key) => Tones.Contains(key % 12);

    /// <summary>The chord's keys upwards from a key. Voicing every chord from one floor keeps the parts from leaping.</summary>
    public IEnumerable<int> From(int floor) => Enumerable.Range(floor, 48).Where(Has);

    public int RootFrom(int floor) => From(floor).First(key => key % 12 == Tones[0]);
}

/// <summary>
/// A stretch of a song: a chord for each bar, and a melody. The melody's bars are divided by "|"; "E5:2" is an E that lasts
/// two steps, a bare "E5" lasts one, and "-" is a rest.
/// </summary>
public sealed record Section(string Chords, string Melody = "");
