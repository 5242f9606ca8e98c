namespace Zandora.Engine;

/// <summary>The one generator behind every draw that affects play.</summary>
public static class Rng
{
    private static Dice dice;

    public static Dice State { get => dice; set => dice = value; }

    /// <summary>Uniform in 0..1.</summary>
    public static float Value => dice.Value;

    public static Vector3 OnUnitSphere => dice.OnUnitSphere;

    public static Quaternion Rotation => Quaternion.FromTo(Vector3.Up, OnUnitSphere) * Quaternion.Euler(0, Value * 360, 0);

    public static void Seed(int seed) => dice = new Dice(seed);

    public static float Range(float min, float max) => dice.Range(min, max);

    /// <summary>The upper bound is left out.</summary>
    public static int Range(int min, int max) => dice.Range(min, max);
}
