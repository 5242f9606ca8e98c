namespace Zandora.Game;

/// <summary>A reference to an asset that content sets in place of an address.</summary>
public sealed record AssetReference(string AssetId)
{
    public bool RuntimeKeyIsValid => !string.IsNullOrEmpty(AssetId);

    public override string ToString() => AssetId;
}

/// <summary>An address or an <see cref="AssetReference"/>; the asset manager takes either.</summary>
public readonly struct AssetKey
{
    private readonly string? address;
    private readonly AssetReference? reference;

    private AssetKey(string? address, AssetReference? reference) => (this.address, this.reference) = (address, reference);

    public static implicit operator AssetKey(string address) => new(address, null);

    public static implicit operator AssetKey(AssetReference reference) => new(null, reference);

    public AssetLocation? Locate(bool logError = true) => reference != null
        ? AssetManager.AssetReferenceToLocation(reference, logError)
        : AssetManager.AssetAddressToLocation(address, logError);
}
