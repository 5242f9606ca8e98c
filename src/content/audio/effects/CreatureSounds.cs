/*
 * Composes the footsteps, swimming strokes and cries of the creatures, and the calls of the shark
 * and the kraken. Creature assembles a character's set from its steps and a cry, laying the cry
 * over a common blow to make the hurt sound and giving each the same stroke. Steps and Kraken
 * attach the hearing distances, so new sounds of those kinds should go through them. All and the
 * shared step sounds are built on first read and kept.
 */
using static Zandora.Content.Noises;
using static Zandora.Content.Recording;

namespace Zandora.Content;

/// <summary>The footsteps and voices of the characters, the shark and the kraken.</summary>
public static class CreatureSounds
{
    /// <summary>
    /// Used in two ways: the kraken's sounds reach 1.5 times as far, and the sound manager's
    /// cooldown settings take its square. Changing it moves both.
    /// </summary>
    public const float KrakenDistance = 40;

    /// <summary>
    /// The shark has two clips, and their order gives them their numbers, so swapping the scores
    /// swaps what is heard. No hearing distance is set on it, unlike the kraken. Horn is written
    /// with its class name because this file does not import Instruments.
    /// </summary>
    public static CharacterSounds All => field ??= new()
    {
        player = Creature("Player", Steps("PlayerStep", 0.17f, Pad), s => s.Hold(Grunt, 0.01f, 0.1f, 330, 220)),
        troll = Creature("Troll", LightSteps, s => s.Hold(Growl, 0.01f, 0.08f, 175, 115, 0.6f)),
        redBandit = Creature("Bandit", LightSteps, s => s.Hold(Grunt, 0.01f, 0.11f, 200, 135)),
        fungiMan = Creature("Shroom", LightSteps, s => s.Hit(Boing, 0, 420).Hold(Grunt, 0.03f, 0.06f, 620, 460, 0.4f)),
        treeMan = Creature("Treeman", Steps("RootStep", 0.2f, s => s.Hit(Knock, 0, 150).Hit(Rustle, 0.02f, 2400, 0.25f)),
            s => s.Hit(Knock, 0, 260).Hold(Creak, 0.02f, 0.18f, 170, 105, 0.6f)),
        skeleton = Creature("Skeleton", Steps("BoneStep", 0.14f, s => s.Scatter(Knock, 0, 0.07f, 2, 800, 1200)),
            s => s.Scatter(Knock, 0, 0.26f, 7, 650, 1400)),
        spider = Creature("Spider", Skitter, s => s.Hold(Chitter, 0, 0.14f, 1700, 1150)),
        bossSpider = Creature("BigSpider", Skitter, s => s.Hold(Chitter, 0, 0.22f, 720, 430).Hit(Bubble, 0, 240)),
        bear = Creature("Bear", HeavySteps, s => s.Hold(Growl, 0, 0.25f, 115, 78, 0.6f)),
        crock = Creature("Crocodile", LightSteps, s => s.Hold(Growl, 0, 0.14f, 80, 62, 0.5f).Hit(Splash, 0.03f, 3000, 0.5f)),
        giant1 = Creature("Giant", HeavySteps, s => s.Hold(Grunt, 0, 0.25f, 110, 72).Hold(Growl, 0, 0.2f, 55, 40, 0.25f)),
        sharksAppear = Fixed("Shark", 0.65f,
            s => s.Hold(Swell, 0, 1.6f, 140, 300, 0.7f).Run(Dread, 0, 0, "D2 G#2 D3", hold: 1.5f)
                .Run(Thud, 0.1f, 0.2f, "D2 A1", 1.6f).Run(Thud, 1, 0.2f, "D2 A1", 1.6f).InRoom(0.3f, 1.4f),
            s => s.Run(Instruments.Horn, 0, 0.16f, "D3 F3 G#3 B3 D4 F4 G#4", 0.8f, hold: 0.1f)
                .Run(Thud, 0, 0.16f, "D2 D2 D2 E2 F2 G2 A2").Hold(Swell, 0.2f, 0.8f, 400, 1600, 0.6f).InRoom(0.25f, 1)),
        krakenAppear = Kraken("KrakenRises", 1, s => s.Hit(Boom, 0, 50).Hold(Swell, 0, 1.5f, 300, 1400)
            .Scatter(Bubble, 0, 1.4f, 18, 140, 520).Hold(Roar, 0.6f, 1.1f, 62, 82, 0.5f).InRoom(0.35f, 1.6f)),
        krakenAttack = Kraken("KrakenSlam", 0.7f, s => s.Hold(Whoosh with { Attack = 0.2f }, 0, 0.3f, 1000, 180)),
        krakenAttack2 = Kraken("KrakenSwipe", 0.7f,
            s => s.Hold(Whoosh with { Attack = 0.15f }, 0, 0.4f, 240, 900).Hit(Splash, 0.2f, 1500, 0.5f)),
        krakenScream = Kraken("KrakenScream", 0.85f,
            s => s.Hold(Roar, 0, 0.7f, 210, 130).Hold(Roar, 0.03f, 0.7f, 74, 52).InRoom(0.35f, 1.3f)),
        krakenHitGround = Kraken("KrakenImpact", 1, s => s.Hit(Boom, 0, 58, 1.4f).Hit(Thud, 0, 120).Hit(Splash, 0.03f, 1200, 0.5f)
            .Scatter(Clack, 0.08f, 0.45f, 6, 350, 900, 0.4f)),
    };

    /// <summary>
    /// The copy made by "with" leaves Growl itself as it is for the troll, the bear and others that
    /// use it directly.
    /// </summary>
    private static Instrument Roar => Growl with { Attack = 0.15f, Release = 0.6f };

    private static Instrument Dread => Instruments.Horn with { Attack = 0.9f, Release = 0.6f, Flutter = (0.4f, 8) };

    /// <summary>
    /// One sound object serves the troll, bandit, shroom and crocodile, so a change to it reaches
    /// all four.
    /// </summary>
    private static SoundData LightSteps => field ??= Steps("LightStep", 0.15f, Pad);

    /// <summary>
    /// Rendering evens out the clips, so it is the volume of 0.35 against 0.15 that makes these
    /// louder than light steps. The levels inside the score only balance thud against rustle.
    /// </summary>
    private static SoundData HeavySteps => field ??= Steps("HeavyStep", 0.35f, s => s.Hit(Thud, 0, 72).Hit(Rustle, 0, 500, 0.3f));

    private static SoundData Skitter => field ??= Steps("Skitter", 0.12f, s => s.Scatter(Clack, 0, 0.12f, 3, 1400, 2200));

    /// <summary>
    /// Creature gives this one object to each character, the player included; it fades between 3.5
    /// and 14.
    /// </summary>
    private static SoundData Stroke => field ??= Varied("Stroke", 0.22f,
        s => s.Hold(Splash with { Attack = 0.06f }, 0, 0.06f, 750, 1500).Scatter(Bubble, 0.05f, 0.25f, 3, 450, 950, 0.5f))
            .HeardWithin(14);

    /// <summary>
    /// Passed by name as the score of both the player's step and the light step, which therefore
    /// differ in volume but not in notes.
    /// </summary>
    private static Score Pad(Score score) => score.Hit(Thud, 0, 165).Hit(Rustle, 0, 1300, 0.5f);

    private static SoundData Steps(string name, float volume, Func<Score, Score> write) =>
        Varied(name, volume, write).HeardWithin(12);

    /// <summary>
    /// The reach is 40 * 1.5 = 60, with a minimum distance of 15, so at KrakenDistance itself the
    /// kraken is still inside its fading range.
    /// </summary>
    private static SoundData Kraken(string name, float volume, Func<Score, Score> write) =>
        Fixed(name, volume, write).HeardWithin(KrakenDistance * 1.5f);

    /// <summary>
    /// A cry comes with the blow that caused it. It is not positional: the player's own is played at the manager.
    /// </summary>
    private static PawnSound Creature(string name, SoundData steps, Func<Score, Score> cry) => new()
    {
        Name = name,
        footsteps = steps,
        swim = Stroke,
        hurt = Varied($"{name}Hurt", 0.6f, s => cry(s.Hit(Thud, 0, 140, 1.4f).Hit(Rustle, 0, 1500))),
    };
}
