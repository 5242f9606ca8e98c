namespace Zandora.Engine;

/// <summary>A designer's value: a constant, a curve, or anything between two of either.</summary>
public sealed class RandomRange(Curve min, Curve max)
{
    public RandomRange(float constant = 0) : this(constant, constant) { }

    public RandomRange(float min, float max) : this(Curve.Constant(min), Curve.Constant(max)) { }

    public RandomRange(Curve curve) : this(curve, curve) { }

    public float Evaluate(float time, float blend) => Maths.Lerp(min.Evaluate(time), max.Evaluate(time), blend);
}
