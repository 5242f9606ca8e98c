namespace Zandora.Game;

/// <summary>Seeding of the global generator, and draws of signs, points and distinct indexes.</summary>
public static class RandomExt
{
    /// <summary>Seeds the global generator and returns the state it had.</summary>
    public static Dice InitState(int seed)
    {
        var previous = Rng.State;
        Rng.Seed(seed);
        return previous;
    }

    public static Dice InitStateToTime() => InitState(Maths.RoundToInt(Time.Now * 100));

    public static void RestoreState(Dice state) => Rng.State = state;

    public static bool Bool(float trueChance = 0.5f) => Rng.Value < trueChance;

    public static int MinusOrPlusOne() => Rng.Value > 0.5f ? -1 : 1;

    public static Vector3 RandomInsideBox(Vector3 size) =>
        new Vector3(Rng.Range(-size.X, size.X), Rng.Range(-size.Y, size.Y), Rng.Range(-size.Z, size.Z)) / 2;

    public static Vector3 RandomInsideBox(Vector3 size, Quaternion rot) => rot * RandomInsideBox(size);

    public static Vector3 RandomInsideTransform(Transform trans) => trans.TransformPoint(RandomInsideBox(Vector3.One));

    /// <summary>Distinct numbers from min up to but without max, or null when there are too few.</summary>
    public static List<int>? GetRandomIndexes(int count, int max, int min = 0, int seed = 0)
    {
        if (Math.Abs(max - min) < count)
        {
            return null;
        }

        var random = new Random(seed);
        var indexes = new List<int>();
        while (indexes.Count < count)
        {
            indexes.AddIfNotContains(random.Next(min, max));
        }

        return indexes;
    }
}
