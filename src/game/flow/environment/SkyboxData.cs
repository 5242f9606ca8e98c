namespace Zandora.Game;

/// <summary>The sky of a level: a texture under a gradient.</summary>
public class SkyboxData : Asset
{
    /// <summary>None takes the default sky texture.</summary>
    public Texture? texture;

    public Color overlayStart = Color.White;
    public Color overlayEnd = Color.White;

    public void Apply()
    {
        Shader.SetGlobalTexture(ShaderHash.SKY_TEXTURE, texture ?? AssetManager.I.assetData.defaultTexture);
        Shader.SetGlobalColor(ShaderHash.SKY_OVERLAY_COLOR_START, overlayStart);
        Shader.SetGlobalColor(ShaderHash.SKY_OVERLAY_COLOR_END, overlayEnd);
        Shader.SetGlobalFloat(ShaderHash.USE_SKYBOX, 1f);
    }

    public void Remove() => Shader.SetGlobalFloat(ShaderHash.USE_SKYBOX, 0f);
}
