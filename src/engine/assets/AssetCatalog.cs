namespace Zandora.Engine;

/// <summary>What an address stands for.</summary>
public sealed record AssetLocation(string Address, Func<object> Build);

/// <summary>One load of an asset.</summary>
public sealed class LoadHandle : Operation
{
    /// <summary>Null until done, after a failure and after release.</summary>
    public object? Result { get; internal set; }

    public void Release() => Result = null;
}

/// <summary>Assets that are built on demand and found by a text address.</summary>
public static class AssetCatalog
{
    private static readonly Dictionary<string, AssetLocation> Locations = [];

    public static void Register(string address, Func<object> build) => Locations[address] = new(address, build);

    public static Operation Initialize() => Operation.NextFrame(static () => { });

    public static AssetLocation? Locate(string address) => Locations.GetValueOrDefault(address);

    public static LoadHandle Load(AssetLocation location)
    {
        var handle = new LoadHandle();
        handle.FinishNextFrame(() => handle.Result = location.Build());
        return handle;
    }

    [OnLaunch]
    private static void Forget() => Locations.Clear();
}
