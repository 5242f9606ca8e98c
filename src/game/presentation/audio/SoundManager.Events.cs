/*
 * Translates game events into calls on Sound, picking the sound from the interface, construction,
 * resource or character sets. Sounds tied to the interface or the player often use a fixed source
 * from settings, while Play and PlayAt take a pooled source at the manager or at the object
 * concerned. Many world events must first pass IsWithin, and frequent ones a cooldown as well. A
 * sound missing from a set arrives as null and is simply not played.
 */
namespace Zandora.Game;

// One method for each event of the game that makes a sound.
public partial class SoundManager
{
    /// <summary>
    /// Spreads are added on top of a sound's own pitch, so repeated sounds vary upwards from it.
    /// </summary>
    private const float WideSpread = 0.2f;
    private const float NarrowSpread = 0.1f;

    // Squared distances from the player.
    private const float FarEarshot = 100;
    /// <summary>
    /// Compared with squared distances, so 49 means 7 units, as 100 means 10 and 36 means 6.
    /// </summary>
    private const float MiddleEarshot = 49;
    private const float NearEarshot = 36;

    /// <summary>
    /// Three gibs sound like a single one, four like a stack.
    /// </summary>
    private const int SmallestStack = 4;

    /// <summary>
    /// The numeric value of the button type is the clip's index, so the clips must follow the order
    /// of the enum. A value past the end plays the first clip.
    /// </summary>
    public void ButtonClick(ButtonType type) => Sound.PlaySound(settings.buttonsOut, sounds.buttons, (int)type);

    public void ThrowResource(bool throwMax) => Play(throwMax ? sounds.throwGibsMax : sounds.throwGibs);

    public void ResourceStream() => Sound.PlaySound(settings.counter2Out, sounds.resourceCount, WideSpread);

    public void ConstructionTick() => Sound.PlaySound(settings.counterOut, sounds.construction, WideSpread);

    public void QuickTech() => Play(sounds.quickTech);

    public void PanelExpand(bool open) => Play(open ? sounds.panelExpand : sounds.panelCollapse, WideSpread);

    public void BackpackOpen(bool open) => Play(open ? sounds.inventoryOpen : sounds.inventoryClose, WideSpread);

    /// <summary>
    /// Passing both a spread and an id selects the overload that plays the first clip for a page
    /// past the end.
    /// </summary>
    public void BackpackPage(int id) => Sound.PlaySound(sounds.inventoryPage, SceneObject, WideSpread, id, false);

    public void PopUp() => Play(sounds.adPop);

    public void PopUpHide() => Play(sounds.hide);

    /// <param name="open">Whether the panel is open now, and so is closing.</param>
    public void RefineryPopUp(RefineryType type, bool notMax, bool open) => Play(type switch
    {
        _ when open => sounds.hide,
        RefineryType.Axe or RefineryType.Pickaxe or RefineryType.Sword or RefineryType.Tailor =>
            notMax ? sounds.refineryPop : sounds.adPop,
        _ => sounds.popDefault,
    });

    public void ConstructionBuild(ConstructionSoundType kind) => Play(constructionSounds.Of(kind).buildSound);

    public void ConstructionSpecial(ConstructionSoundType kind) => Play(constructionSounds.Of(kind).specialSound);

    public void ConstructionSpecialAlt(ConstructionSoundType kind) => Play(constructionSounds.Of(kind).specialSoundAlt);

    /// <summary>Silent while loading and in the menu, where saved constructions complete all at once.</summary>
    public void ConstructionCompleted(ConstructionSoundType kind, SceneObject at)
    {
        var sound = constructionSounds.Of(kind).unlockSound;
        // The pattern also fails on a null screen. Testing the sound first keeps constructions
        // without an unlock sound out of the debug log.
        if (sound != null && GameUI.I.CurrentGameScreen is { type: not GameScreenType.MainMenu })
        {
            PlayAt(at, sound);
        }
    }

    public void ConstructionAction(ConstructionSoundType kind, SceneObject at) =>
        PlayWithin(FarEarshot, at, constructionSounds.Of(kind).actionSound);

    /// <summary>
    /// Plays on a fixed source, so distance does not matter and a full pool cannot drop it.
    /// </summary>
    public void TraderAction() => Sound.PlaySound(settings.counter2Out, constructionSounds.trader.actionSound, WideSpread);

    public void CageDoor() => Play(sounds.cageDoor);

    public void SharksAppear(int id)
    {
        // This overload plays nothing for an id past the end.
        Sound.PlaySound(characterSounds.sharksAppear, SceneObject, id, false);
        // Only the first call silences the music. Bringing it back takes a separate
        // SharkAttackMusicFade(false).
        if (id == 0)
        {
            MusicSystem.I.SharkAttackMusicFade(true);
        }
    }

    public void WaterSplash() => Play(sounds.waterSplash);

    public void ShipDepart(SceneObject at, int id)
    {
        // Tested here because PlayWithin cannot pass on a clip number.
        if (IsWithin(FarEarshot, at))
        {
            Sound.PlaySound(sounds.shipDepart, at, id, false);
        }
    }

    public void ShipTurn(SceneObject at) => PlayWithin(FarEarshot, at, sounds.shipTurn);

    public void RaftGo() => Sound.PlaySound(settings.pawnOut, sounds.raftGo);

    public void RaftStop() => Sound.PlaySound(settings.pawnOut, sounds.raftStop);

    public void KrakenEmerge(SceneObject at) => PlayAt(at, characterSounds.krakenAppear);

    /// <summary>
    /// Both attacks and GroundImpact use the krakenAttackTime timer, so an impact close after an
    /// attack can be held back.
    /// </summary>
    public void KrakenSlamAttack(SceneObject at, bool slam) =>
        PlayKraken(at, slam ? characterSounds.krakenAttack : characterSounds.krakenAttack2, cooldowns.krakenAttackTime);

    public void GroundImpact(SceneObject at) => PlayKraken(at, characterSounds.krakenHitGround, cooldowns.krakenAttackTime);

    public void KrakenScream(SceneObject at) => PlayKraken(at, characterSounds.krakenScream, cooldowns.krakenScreamTime);

    public void KrakenTakeDamage(SceneObject at)
    {
        // The hurt sound comes from the boss spider's set and skips the distance and cooldown
        // checks that the scream goes through.
        PlayAt(at, characterSounds.bossSpider.hurt);
        KrakenScream(at);
    }

    public void BreakResource(ResourceType type, bool isLastHit)
    {
        var family = resourceSounds.Of(type);
        // The last hit keeps its exact pitch, while earlier hits vary by up to pitchRange.
        Play(isLastHit ? family.lastBreakSound : family.breakSound, isLastHit ? 0 : sounds.pitchRange);
    }

    public void GibCollected(ResourceType type)
    {
        // One timer serves all resource types, so a burst of mixed gibs does not pile up sounds.
        if (cooldowns.gibCollected.TryUse())
        {
            PlayGib(resourceSounds.Of(type).gibSound ?? sounds.collectGib);
        }
    }

    public void GibStackCollected(ResourceType type)
    {
        // Separate from the single gib's timer, so that collecting one gib does not silence a
        // stack.
        if (cooldowns.gibStackCollected.TryUse())
        {
            PlayGib(resourceSounds.Of(type).gibStackSound ?? sounds.collectGibStack);
        }
    }

    public void GibDrop(ResourceType type, int amount)
    {
        if (amount < SmallestStack)
        {
            GibCollected(type);
        }
        else
        {
            GibStackCollected(type);
        }
    }

    public void GibStack() => PlayGib(sounds.stackGib);

    /// <summary>
    /// Without an object the sound uses the fixed gib source. With one it takes a pooled source
    /// there and can be dropped when none is free.
    /// </summary>
    public void GibStackSingle(SceneObject? at = null)
    {
        if (at == null)
        {
            PlayGib(sounds.stackGibSingle);
        }
        else
        {
            PlayAt(at, sounds.stackGibSingle, WideSpread);
        }
    }

    public void ThrowProduct(RefineryType type)
    {
        // Null stands for a refinery without a crafting sound of its own. The trader then stays
        // silent, and the others use the single gib sound.
        ConstructionSoundType? crafter = type switch
        {
            RefineryType.Axe => ConstructionSoundType.AxeRefinery,
            RefineryType.Pickaxe => ConstructionSoundType.PickRefinery,
            RefineryType.Sword => ConstructionSoundType.WeaponRefinery,
            RefineryType.Tailor => ConstructionSoundType.Armorer,
            _ => null,
        };
        if (crafter is { } kind)
        {
            ConstructionSpecial(kind);
        }
        else if (type != RefineryType.Trader)
        {
            GibStackSingle();
        }
    }

    public void PickupSpecial(int id) => Play(SpecialPickUpSound((SpecialPickUpSoundType)id));

    /// <summary>
    /// Every type gives the same sound, so the number passed to PickupSpecial does not change what
    /// is heard.
    /// </summary>
    public SoundData? SpecialPickUpSound(SpecialPickUpSoundType type) => resourceSounds.excaliburPickUp;

    public void Footstep(PawnSoundSet set, SceneObject at)
    {
        // A character without footsteps ends here, before the distance test and without a line in
        // the debug log at each step.
        if (characterSounds.Of(set).footsteps is { } footsteps)
        {
            PlayWithin(FarEarshot, at, footsteps);
        }
    }

    public void Swim(PawnSoundSet set, SceneObject at) => PlayAt(at, characterSounds.Of(set).swim);

    public void SwingTool(SceneObject at, PawnType pawnType)
    {
        // The object only decides whether the swing is near enough and is not where it plays: the
        // sound comes from the fixed pawn source. Large pawns make no sound here.
        if (IsWithin(NearEarshot, at) && pawnType is not (PawnType.EnemyLarge or PawnType.FriendLarge))
        {
            Sound.PlaySound(settings.pawnOut, sounds.swingTool, WideSpread);
        }
    }

    public void BossSwingTool(SceneObject at) => PlayWithin(MiddleEarshot, at, sounds.bossSwingTool, WideSpread);

    public void EnemyTakeDamage(bool isAlive, PawnSoundSet set, SceneObject at)
    {
        // Distance is tested first, so that a far enemy does not use up the cooldown and silence a
        // near one.
        if (IsWithin(NearEarshot, at) && cooldowns.enemyTakeDamage.TryUse())
        {
            PlayAt(at, characterSounds.Of(set).hurt, NarrowSpread);
        }
    }

    public void PlayerDamage(PawnSoundSet set) => Play(characterSounds.Of(set).hurt, NarrowSpread);

    public void InstaBuild(ConstructionSoundType kind)
    {
        // An instant build has no sound of its own.
    }

    /// <summary>
    /// The spread must remain a float, or the call would select the overload that reads it as a
    /// clip number.
    /// </summary>
    private static void PlayAt(SceneObject at, SoundData? sound, float spread = 0) => Sound.PlaySound(sound, at, spread, false);

    /// <summary>
    /// Plays at the manager's own object, for sounds that have no place in the world.
    /// </summary>
    private void Play(SoundData? sound, float spread = 0) => PlayAt(SceneObject, sound, spread);

    private void PlayGib(SoundData? sound) => Sound.PlaySound(settings.gibsOut, sound, WideSpread);

    private void PlayWithin(float earshot, SceneObject at, SoundData? sound, float spread = 0)
    {
        if (IsWithin(earshot, at))
        {
            PlayAt(at, sound, spread);
        }
    }

    private void PlayKraken(SceneObject at, SoundData? sound, CooldownTimer throttle)
    {
        // As with enemy damage, the timer is only used once the kraken is in range. krakenDistance
        // is a squared distance too.
        if (IsWithin(cooldowns.krakenDistance, at) && throttle.TryUse())
        {
            PlayAt(at, sound);
        }
    }

    /// <summary>Nothing is within earshot while there is no player.</summary>
    private bool IsWithin(float earshot, SceneObject at)
    {
        // Entry 1 has to exist even without a player, when it may be null. The comparison is
        // strict: at exactly 10 units, 100 < 100 fails and the sound is not heard.
        var listener = settings.audioListeners[1];
        return listener != null && Vector3.DistanceSquared(at.Transform.Position, listener.Transform.Position) < earshot;
    }
}
