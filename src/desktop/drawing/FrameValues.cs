/*
 * Collects the values a shader needs for a whole frame into one block, laid out so that
 * ShaderProgram.Use can send it as consecutive four-float vectors. WorldPass calls Of for each
 * camera it draws. Of leaves WorldToShadow and ShadowTexel at zero, and ShadowPass fills them in
 * when there are shadow casters.
 */
using System.Runtime.InteropServices;

namespace Zandora.Desktop;

/// <summary>What a shader knows of the frame, in the order of common.glsl.</summary>
[StructLayout(LayoutKind.Sequential)]
internal struct FrameValues
{
    public Matrix4x4 WorldToClip, WorldToShadow;
    /// <summary>
    /// Each Vector3 is followed by a float, 12 + 4 bytes, so that the next field starts on a whole
    /// vector. A field added without such padding would shift all those after it.
    /// </summary>
    public Vector3 ToSun;
    public float ShadowTexel;
    public Color SunAndShadowStrength;
    public Color AmbientSky, AmbientEquator, AmbientGround;
    public Color BackdropBottom, BackdropTop;
    public Vector3 PlanetCenter;
    public float Clock;
    public Vector4 FogStartAndRate;

    private static readonly int UseSky = Shader.Id("_UseSkybox"), SkyTexture = Shader.Id("_SkyTexture");
    private static readonly int SkyBottom = Shader.Id("_SkyOverlayColorStart"), SkyTop = Shader.Id("_SkyOverlayColorEnd");

    /// <summary>The stars behind this camera's picture, or null when it shows its plain background.</summary>
    public static Texture? SkyOf(Camera camera) =>
        camera.ClearsToSky && Shader.GetGlobalFloat(UseSky) > 0 ? Shader.GetGlobalTexture(SkyTexture) : null;

    /// <summary>
    /// For a texture target, Orientation negates y after projection, and the backdrop colours
    /// change places to match.
    /// </summary>
    public static FrameValues Of(Camera camera, in ViewVolume view, RenderTarget target)
    {
        var (bottom, top) = SkyOf(camera) is null
            ? (Atmosphere.FogColor, Atmosphere.FogColor)
            : (Shader.GetGlobalColor(SkyBottom), Shader.GetGlobalColor(SkyTop));
        var sun = SunLight.Current;
        // Fog from 10 to 60 gives 1 / 50 = 0.02 per unit of distance. The floor of 0.01 keeps the
        // rate at 100 or less when the end is at or before the start.
        float fogRate = Atmosphere.Fog ? 1 / MathF.Max(Atmosphere.FogEnd - Atmosphere.FogStart, 0.01f) : 0;
        return new FrameValues
        {
            WorldToClip = view.WorldToClip * target.Orientation,
            ToSun = sun is null ? Vector3.Up : -sun.Transform.Forward,
            SunAndShadowStrength = sun is null ? default : (sun.Color * sun.Intensity) with { A = sun.ShadowStrength },
            AmbientSky = Atmosphere.AmbientSky,
            AmbientEquator = Atmosphere.AmbientEquator,
            AmbientGround = Atmosphere.AmbientGround,
            BackdropBottom = target.IsFlipped ? top : bottom,
            BackdropTop = target.IsFlipped ? bottom : top,

            // With no planet, a centre far below makes "up" the y axis everywhere.
            PlanetCenter = Occluder.Current?.Transform.Position ?? Vector3.Down * 1e5f,
            Clock = Time.Now,
            FogStartAndRate = new Vector4(Atmosphere.FogStart, fogRate, 0, 0),
        };
    }
}
