namespace Zandora.Engine;

/// <summary>Gives each name a small number that stays the same for the whole process.</summary>
internal sealed class NameTable
{
    private readonly Dictionary<string, int> ids = [];
    private readonly List<string> names = [];

    public int Id(string name)
    {
        if (ids.TryAdd(name, names.Count))
            names.Add(name);
        return ids[name];
    }

    public string Name(int id) => names[id];
}
