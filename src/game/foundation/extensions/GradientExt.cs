namespace Zandora.Game;

/// <summary>Copying and fading of gradients.</summary>
public static class GradientExt
{
    public static Gradient Clone(this Gradient gradient) =>
        new() { Mode = gradient.Mode, AlphaKeys = [.. gradient.AlphaKeys], ColorKeys = [.. gradient.ColorKeys] };

    /// <summary>Gives the gradient the original's alpha keys, scaled by a factor between from and to.</summary>
    public static Gradient LerpAlpha(this Gradient gradientToLerp, Gradient originalGradient, float from, float to, float t)
    {
        if (gradientToLerp.AlphaKeys.Length != originalGradient.AlphaKeys.Length)
        {
            Log.Error("Original gradient has different count of alpha keys");
            return gradientToLerp;
        }

        float factor = Maths.Lerp(from, to, t);
        gradientToLerp.AlphaKeys = [.. originalGradient.AlphaKeys.Select(key => key with { Alpha = key.Alpha * factor })];
        return gradientToLerp;
    }
}
