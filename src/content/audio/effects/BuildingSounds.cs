/*
 * Composes the sounds of construction and gathers them into one set per kind of building. All is
 * built on first read and then kept; it draws on a few private sounds for the materials and the
 * completion, which are cached the same way and shared between sets. Span and Workshop fill in the
 * sets that follow a common pattern, and Work makes the positional sounds of labour. The scores
 * are written when All is built, while their samples are rendered by a delegate handed to each
 * clip.
 */
using static Zandora.Content.Instruments;
using static Zandora.Content.Noises;
using static Zandora.Content.Recording;

namespace Zandora.Content;

/// <summary>The sounds of putting up each kind of construction, of finishing it and of its work.</summary>
public static class BuildingSounds
{
    /// <summary>A workshop is only played within 10 of the player, so it has all but faded by then.</summary>
    private const float WorkDistance = 12;

    /// <summary>
    /// Many entries hold the same sound objects, so changing a volume or distance on one building's
    /// sound changes it for others too. Bridge is written out in full because it has an action,
    /// which Span leaves unset. The trader's till and the portal's teleport do not go through Work,
    /// so no hearing distance is set on them. In NewLand the marimba's four notes, 0.08 apart, end
    /// where the music box enters at 0.32.
    /// </summary>
    public static ConstructionSoundSets All => field ??= new()
    {
        rocket = new()
        {
            buildSound = Metalwork,
            unlockSound = Fanfare,
            specialSound = Fixed("LiftOff", 0.9f, s => s.Hit(Boom, 0, 60).Hold(Swell, 0, 3, 110, 260, 1.2f)
                .Hold(Swell with { Release = 1.8f }, 0.1f, 2.2f, 450, 1900, 0.7f)
                .Hold(Whistle with { Attack = 1.2f, Release = 1.8f }, 0.4f, 1.8f, 180, 900, 0.15f)),
            specialSoundAlt = Fixed("Hatch", 0.45f, s => s.Hit(Splash, 0, 3600, 0.5f).Hold(Whistle, 0.05f, 0.3f, 240, 380, 0.3f)
                .Hit(Thud, 0.42f, 150).Hit(Clang, 0.42f, 420, 0.3f)),
        },
        hexagonTile = new()
        {
            buildSound = Fixed("LandRises", 0.55f, s => s.Hold(Swell with { Attack = 0.1f }, 0, 0.25f, 120, 260)
                .Hit(Splash, 0.05f, 1300, 0.4f).Scatter(Bubble, 0.05f, 0.5f, 7, 220, 560, 0.7f)),
            unlockSound = Fixed("NewLand", 0.65f, s => s.Hit(Thud, 0, 110, 0.8f).Run(Marimba, 0, 0.08f, "G4 B4 D5 G5")
                .Run(MusicBox, 0.32f, 0.08f, "B5 D6", 0.6f).InRoom(0.25f, 1)),
        },
        // A harbour sounds as a bridge does, and its boat builder works to this set's action.
        bridge = new()
        {
            buildSound = Carpentry,
            unlockSound = Fanfare,
            actionSound = Work("Shipwright", s => s.Hit(Knock, 0, 230).Hit(Thud, 0, 115, 0.5f).Hit(Knock, 0.21f, 250, 0.8f)
                .Hold(Creak, 0.25f, 0.22f, 140, 175, 0.25f)),
        },
        stoneBridge = Span(Masonry),
        ropeBridge = Span(Carpentry),
        harbour = Span(Carpentry),
        ship = Span(Carpentry),
        woodCutter = Workshop(Carpentry,
            Work("Sawing", s => s.Hold(Saw, 0, 0.16f, 900, 1400).Hold(Saw, 0.27f, 0.14f, 1200, 750, 0.7f))),
        stoneCutter = Workshop(Masonry,
            Work("Chiselling", s => s.Hit(Clack, 0, 900).Hit(Thud, 0, 140, 0.6f).Hit(Rustle, 0.06f, 1500, 0.3f))),
        axeCrafter = Smithy,
        pickaxeCrafter = Smithy,
        weaponCrafter = Smithy,
        woolRefinery = Workshop(Carpentry,
            Work("Spinning", s => s.Scatter(Knock, 0, 0.4f, 6, 620, 700, 0.5f).Hold(Whoosh, 0, 0.3f, 600, 800))),
        armourCrafter = Workshop(Carpentry, Work("Snipping", s => s.Hit(Rustle, 0, 4200).Hit(Clack, 0.05f, 1900, 0.6f)
            .Hit(Rustle, 0.18f, 3800).Hit(Clack, 0.23f, 1700, 0.6f)), NewGear),
        trader = Workshop(Carpentry, Varied("Till", 0.24f, s => s.Hit(Clack, 0, 1300, 0.5f).Run(Chime, 0.02f, 0.07f, "E6 A6"))),
        excalibur = new() { buildSound = Masonry, unlockSound = Magic },
        portal = new()
        {
            buildSound = Masonry,
            unlockSound = Magic,
            actionSound = Fixed("Teleport", 0.6f, s => s.Hold(Whoosh with { Attack = 0.4f }, 0, 0.7f, 300, 3200, 0.7f)
                .Hold(Whistle with { Attack = 0.2f, Vibrato = (0.06f, 11) }, 0, 0.75f, 220, 1320, 0.4f)
                .Run(Chime, 0.3f, 0.07f, "D5 E5 G5 A5 B5 D6 E6 G6", 0.5f).InRoom(0.35f, 1.3f)),
        },
        cage = new() { buildSound = Metalwork, unlockSound = Fanfare },
    };

    /// <summary>
    /// The three knocks climb from 380 to 470 at even gaps of 0.13, and the thud lands with the
    /// last.
    /// </summary>
    private static SoundData Carpentry => field ??= Varied("Carpentry", 0.5f,
        s => s.Hit(Knock, 0, 380).Hit(Knock, 0.13f, 420).Hit(Knock, 0.26f, 470).Hit(Thud, 0.26f, 130, 0.7f));

    /// <summary>
    /// The scrape is held until 0.15, just short of the thud and the first chips at 0.2.
    /// </summary>
    private static SoundData Masonry => field ??= Varied("Masonry", 0.5f,
        s => s.Hold(Saw, 0, 0.15f, 380, 300, 0.6f).Hit(Thud, 0.2f, 105).Scatter(Clack, 0.2f, 0.25f, 4, 500, 1000, 0.7f));

    private static SoundData Metalwork => field ??= Varied("Metalwork", 0.5f,
        s => s.Scatter(Clack, 0, 0.2f, 5, 1300, 1450, 0.6f).Hit(Clang, 0.24f, 470).Hit(Thud, 0.24f, 130, 0.7f));

    /// <summary>
    /// The horn's three notes fall at 0, 0.11 and 0.22, so the closing chord at 0.33 comes exactly
    /// one step later; change the step and the chord's start must move with it. A step of 0 sounds
    /// the notes together.
    /// </summary>
    private static SoundData Fanfare => field ??=
        Fixed("Built", 0.7f, s => s.Hit(Thud, 0, 110).Run(Horn, 0, 0.11f, "D4 G4 B4", 0.6f)
        .Run(Horn, 0.33f, 0, "G4 B4 D5", 0.42f, hold: 0.45f).Run(MusicBox, 0.33f, 0.07f, "G5 B5 D6 G6", 0.4f)
        .InRoom(0.25f, 1.1f));

    /// <summary>
    /// The ninth harp note falls at 8 * 0.06 = 0.48, while the string chord is held for 0.8 and so
    /// carries on beneath the whole run.
    /// </summary>
    private static SoundData Magic => field ??=
        Fixed("Awakened", 0.65f, s => s.Run(Harp, 0, 0.06f, "G3 D4 G4 A4 C#5 D5 F#5 A5 D6")
        .Run(Strings, 0, 0, "G3 D4 B4 F#5", 0.5f, hold: 0.8f).InRoom(0.4f, 1.6f));

    /// <summary>
    /// The horn pair at 0.28 coincides with the music box's third note, 0.12 + 2 * 0.08.
    /// </summary>
    private static SoundData NewGear => field ??= Fixed("NewGear", 0.65f, s => s.Hit(Clang, 0, 784, 0.8f)
        .Run(MusicBox, 0.12f, 0.08f, "D5 G5 B5 D6 G6", 0.7f).Run(Horn, 0.28f, 0, "G4 D5", 0.3f, hold: 0.35f).InRoom(0.25f, 1.1f));

    /// <summary>
    /// The three smithies share this one set object, not just its sounds, so setting a member for
    /// one would set it for all three.
    /// </summary>
    private static SoundDataSet Smithy => field ??=
        Workshop(Masonry, Work("Forging", s => s.Hit(Clang, 0, 980).Hit(Thud, 0, 180, 0.5f).Hit(Clang, 0.13f, 985, 0.25f)),
            NewGear);

    /// <summary>
    /// HeardWithin changes the sound it is given, which is harmless here because Varied has just
    /// made it. A distance of 12 gives a minimum of 3 and a maximum of 12.
    /// </summary>
    private static SoundData Work(string name, Func<Score, Score> write) => Varied(name, 0.3f, write).HeardWithin(WorkDistance);

    private static SoundDataSet Span(SoundData build) => new() { buildSound = build, unlockSound = Fanfare };

    /// <summary>
    /// Without a delivery the special sound stays null; the smithies and the armour crafter pass
    /// one.
    /// </summary>
    private static SoundDataSet Workshop(SoundData build, SoundData work, SoundData? delivery = null) =>
        new() { buildSound = build, unlockSound = Fanfare, actionSound = work, specialSound = delivery };
}
