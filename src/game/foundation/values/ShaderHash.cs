/*
 * Turns shader property names into integer ids once, when the static fields are initialised, so
 * that code which sets material values can pass an int instead of a string. The ids come from
 * calls made at run time, so they are static readonly, while the keywords are plain strings and
 * can be const.
 */
namespace Zandora.Game;

/// <summary>The ids of the shader properties, and the shader keywords.</summary>
public static class ShaderHash
{
    public const string TRANSPARENCY_KEYWORD = "TRANSPARENCY";
    public const string FOG_KEYWORD = "FOG";

    public static readonly int MAIN_TEX = Shader.Id("_MainTex");
    public static readonly int COLOR = Shader.Id("_Color");
    public static readonly int ALBEDO_TINT = Shader.Id("_AlbedoTint");
    public static readonly int EMISSION = Shader.Id("_Emission");
    /// <summary>
    /// The string has to match the property that the shader declares, and the field's name may
    /// differ from it, as here. Change a string only together with the shaders.
    /// </summary>
    public static readonly int SMOOTHNESS = Shader.Id("_Glossiness");
    public static readonly int METALLIC = Shader.Id("_Metallic");
    public static readonly int USE_SKYBOX = Shader.Id("_UseSkybox");
    public static readonly int SKY_TEXTURE = Shader.Id("_SkyTexture");
    public static readonly int SKY_OVERLAY_COLOR_START = Shader.Id("_SkyOverlayColorStart");
    public static readonly int SKY_OVERLAY_COLOR_END = Shader.Id("_SkyOverlayColorEnd");
    public static readonly int FOG_START_DISTANCE = Shader.Id("_FogStartDistance");
    public static readonly int FOG_END_DISTANCE = Shader.Id("_FogEndDistance");
    public static readonly int CAMERA_FORWARD = Shader.Id("_CameraForward");
    public static readonly int CAMERA_UP = Shader.Id("_CameraUp");
    public static readonly int CAMERA_YAW = Shader.Id("_CameraYaw");
    public static readonly int CAMERA_PITCH = Shader.Id("_CameraPitch");
    public static readonly int CAMERA_ROLL = Shader.Id("_CameraRoll");
    public static readonly int VISIBILITY = Shader.Id("_Visibility");
    public static readonly int CUTOFF = Shader.Id("_CutOff");
    public static readonly int NOISE_CUTOFF = Shader.Id("_NoiseCutoff");
    public static readonly int NOISE_TEXTURE = Shader.Id("_NoiseMap");
}
