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
        Shader.SetGlobalTexture(Shader.Id("_SkyTexture"), texture ?? AssetManager.I.assetData.defaultTexture);
        Shader.SetGlobalColor(Shader.Id("_SkyOverlayColorStart"), overlayStart);
        Shader.SetGlobalColor(Shader.Id("_SkyOverlayColorEnd"), overlayEnd);
        Shader.SetGlobalFloat(Shader.Id("_UseSkybox"), 1f);
    }

    public void Remove() => Shader.SetGlobalFloat(Shader.Id("_UseSkybox"), 0f);
}
