namespace Zandora.Engine;

/// <summary>A small seeded generator. It is a value: a copy repeats the original's draws, so pass it by reference.</summary>
public struct Dice(int seed)
{
    private ulong state = (ulong)seed * 0xD1342543DE82EF95UL;

    /// <summary>Uniform in 0..1.</summary>
    public float Value => (Next() >> 40) / (float)0xFFFFFF;

    public Vector3 OnUnitSphere
    {
        get
        {
            float height = Range(-1f, 1f), angle = Value * MathF.Tau, ring = MathF.Sqrt(1 - height * height);
            return new(ring * MathF.Cos(angle), height, ring * MathF.Sin(angle));
        }
    }

    public float Range(float min, float max) => min + (max - min) * Value;

    /// <summary>From <paramref name="min"/> towards <paramref name="max"/>, which is never drawn unless they are equal.</summary>
    public int Range(int min, int max)
    {
        long span = (long)max - min;
        return span == 0 ? min : (int)(min + Math.Sign(span) * (long)(Next() % (ulong)Math.Abs(span)));
    }

    private ulong Next()
    {
        ulong mixed = state += 0x9E3779B97F4A7C15UL;
        mixed = (mixed ^ (mixed >> 30)) * 0xBF58476D1CE4E5B9UL;
        mixed = (mixed ^ (mixed >> 27)) * 0x94D049BB133111EBUL;
        return mixed ^ (mixed >> 31);
    }
}
