namespace Zandora.Game;

/// <summary>The fog and light of a run of levels. Its key also prefixes the addresses of its prop skins.</summary>
public class EnvironmentData : Asset
{
    public string key = "";
    public FogData fog = new();
    public LightingData lighting = new();

    public string Key => key;

    public void Apply()
    {
        Atmosphere.Fog = fog.enabled;
        Atmosphere.FogMode = fog.mode;
        Atmosphere.FogColor = fog.color;
        EnvironmentManager.ApplyFog(fog.startDistance, fog.endDistance);
        Atmosphere.AmbientSky = Atmosphere.AmbientEquator = Atmosphere.AmbientGround = lighting.ambientColor;

        CameraManager.I.WorldCamera.Camera.BackgroundColor = fog.color;
        SunLight sun = EnvironmentManager.I.skylight;
        sun.Color = lighting.color;
        sun.Intensity = lighting.intensity;
        sun.ShadowStrength = lighting.shadowStrength;
        sun.Transform.Rotation = Quaternion.Euler(lighting.rotation);
    }
}

/// <summary>The distance fog of an environment.</summary>
public class FogData
{
    public bool enabled = true;
    public FogMode mode = FogMode.Linear;
    public Color color = Color.White;

    /// <summary>The distance from the camera at which the fog begins.</summary>
    public float startDistance = 80f;

    /// <summary>The distance from the camera at which the fog hides everything.</summary>
    public float endDistance = 120f;
}

/// <summary>The sun and ambient light of an environment.</summary>
public class LightingData
{
    public Color color = Color.White;

    /// <summary>The sun's Euler angles, in degrees.</summary>
    public Vector3 rotation = new(50f, 330f, 0f);

    public float intensity = 0.55f;

    /// <summary>From 0 (no shadows) to 1 (no sun in the shade).</summary>
    public float shadowStrength = 0.5f;

    public Color ambientColor = Color.White;
}
