/*
 * Holds the sound sets of resources and maps a resource type to its set, which SoundManager uses
 * for breaking nodes and collecting gibs.
 */
namespace Zandora.Game;

/// <summary>The sounds of one family of resources.</summary>
public class ResourceSound : Asset
{
    /// <summary>
    /// For the two gib sounds null means the general sound in GameSounds, while a null break sound
    /// is silent.
    /// </summary>
    public SoundData? breakSound, lastBreakSound, gibSound, gibStackSound;
}

/// <summary>The sounds of every family of resources.</summary>
public class ResourceSoundSets
{
    public ResourceSound wood = new(), rock = new(), uranium = new(), azurite = new(), sulphur = new(), amethyst = new();
    public ResourceSound cactus = new(), mushroom = new(), wheat = new(), coin = new(), ruby = new();
    public SoundData? excaliburPickUp;

    /// <summary>
    /// Types and fields do not match one to one: Plank and Steel use uranium, and Diamond, Ruby and
    /// Meat use sulphur. Unlisted types sound like rock.
    /// </summary>
    public ResourceSound Of(ResourceType type) => type switch
    {
        ResourceType.Wood => wood,
        ResourceType.Plank or ResourceType.Steel or ResourceType.Uranium => uranium,
        ResourceType.Sulphur or ResourceType.Lava or ResourceType.SourceCore => sulphur,
        ResourceType.Diamond or ResourceType.Ruby or ResourceType.Meat => sulphur,
        ResourceType.Coin => coin,
        ResourceType.Azurite => azurite,
        ResourceType.Amethyst => amethyst,
        ResourceType.Mushroom => mushroom,
        ResourceType.Cactus => cactus,
        ResourceType.Wheat => wheat,
        _ => rock,
    };
}
