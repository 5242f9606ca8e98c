/*
 * Holds the sound sets of constructions and maps a construction kind to its set. SoundManager asks
 * Of for a set and then reads the one sound that suits the event.
 */
using Kind = Zandora.Game.SoundManager.ConstructionSoundType;

namespace Zandora.Game;

/// <summary>The sounds of one kind of construction.</summary>
public class SoundDataSet : Asset
{
    /// <summary>
    /// A null entry means the event makes no sound for that construction.
    /// </summary>
    public SoundData? buildSound, unlockSound, actionSound, deathSound, specialSound, specialSoundAlt;
}

/// <summary>The sounds of every kind of construction.</summary>
public class ConstructionSoundSets
{
    /// <summary>
    /// The sets start out as empty objects, so reading a sound from one that was not filled in
    /// gives null instead of failing.
    /// </summary>
    public SoundDataSet rocket = new(), hexagonTile = new(), bridge = new(), stoneBridge = new(), ropeBridge = new();
    public SoundDataSet harbour = new(), ship = new(), woodCutter = new(), stoneCutter = new(), axeCrafter = new();
    public SoundDataSet pickaxeCrafter = new(), weaponCrafter = new(), woolRefinery = new(), armourCrafter = new();
    public SoundDataSet trader = new(), excalibur = new(), portal = new(), cage = new();

    /// <summary>
    /// Rope bridges and harbours share the bridge's set, and a kind without a case sounds like a
    /// hexagon tile.
    /// </summary>
    public SoundDataSet Of(Kind kind) => kind switch
    {
        Kind.Rocket => rocket,
        Kind.WoodRefinery => woodCutter,
        Kind.RockRefinery => stoneCutter,
        Kind.AxeRefinery => axeCrafter,
        Kind.PickRefinery => pickaxeCrafter,
        Kind.WeaponRefinery => weaponCrafter,
        Kind.Trader => trader,
        Kind.Excalibur => excalibur,
        Kind.Portal => portal,
        Kind.Bridge or Kind.RopeBridge or Kind.Harbour => bridge,
        Kind.StoneBridge => stoneBridge,
        Kind.WoolRefinery => woolRefinery,
        Kind.Armorer => armourCrafter,
        Kind.Cage => cage,
        Kind.Ship => ship,
        _ => hexagonTile,
    };
}
