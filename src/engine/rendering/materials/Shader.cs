namespace Zandora.Engine;

/// <summary>Turns property names into ids, and holds the values that all materials share.</summary>
public static class Shader
{
    private static readonly Dictionary<string, int> Ids = [];
    private static readonly PropertyBlock Globals = new();
    private static readonly Dictionary<int, Texture?> GlobalTextures = [];

    /// <summary>"_Color" multiplies the vertex colours.</summary>
    public static readonly int Tint = Id("_Color");

    /// <summary>"_Emission" is added after lighting.</summary>
    public static readonly int Emission = Id("_Emission");

    /// <summary>"_Visibility" dissolves a surface as it falls from 1 to 0.</summary>
    public static readonly int Visibility = Id("_Visibility");

    public static int Id(string name)
    {
        lock (Ids)
        {
            Ids.TryAdd(name, Ids.Count);
            return Ids[name];
        }
    }

    public static void SetGlobalFloat(int id, float value) => Globals.SetFloat(id, value);
    public static void SetGlobalColor(int id, Color value) => Globals.SetColor(id, value);
    public static void SetGlobalVector(int id, Vector3 value) => Globals.SetVector(id, new Vector4(value, 0));
    public static void SetGlobalTexture(int id, Texture? value) => GlobalTextures[id] = value;

    public static float GetGlobalFloat(int id) => Globals.GetFloat(id);
    public static Color GetGlobalColor(int id) => Globals.GetColor(id);
    public static Texture? GetGlobalTexture(int id) => GlobalTextures.GetValueOrDefault(id);

    [OnLaunch]
    private static void Reset()
    {
        Globals.Clear();
        GlobalTextures.Clear();
    }
}
