/*
 * Composes what is heard when a resource is struck, when it gives way and when its pieces are
 * picked up. Family turns two scores, and optionally an instrument with a pitch, into the four
 * sounds of a resource; Crystal is a shorthand for gems that differ in pitch alone. The full set
 * is built on first read and kept.
 */
using static Zandora.Content.Noises;
using static Zandora.Content.Recording;

namespace Zandora.Content;

/// <summary>The sounds of hitting, felling and picking up each family of resources.</summary>
public static class GatheringSounds
{
    /// <summary>
    /// Cactus, mushroom and wheat name no piece, so their two pick-up sounds are null. The
    /// excalibur pick-up is a single fixed clip outside the family scheme.
    /// </summary>
    public static ResourceSoundSets All => field ??= new()
    {
        wood = Family("Wood",
            hit: s => s.Hit(Knock, 0, 290).Hit(Thud, 0, 130, 0.5f).Hit(Rustle, 0.02f, 2800, 0.2f),
            fall: s => s.Scatter(Knock, 0.05f, 0.22f, 6, 380, 760, 0.6f).Hit(Thud, 0.28f, 90).Hit(Splash, 0.2f, 3000, 0.25f),
            piece: Knock, pitch: 640),
        rock = Family("Rock",
            hit: s => s.Hit(Clack, 0, 1050).Hit(Thud, 0, 150, 0.55f).Hit(Chime, 0, 2300, 0.12f),
            fall: Crumble,
            piece: Clack, pitch: 1250),
        uranium = Family("Ore",
            hit: s => s.Hit(Clack, 0, 900).Hit(Clang, 0, 640, 0.45f).Hit(Thud, 0, 140, 0.5f),
            fall: Crumble,
            piece: Instruments.Marimba, pitch: 660),
        azurite = Crystal("Azurite", 1320),
        sulphur = Crystal("Sulphur", 990),
        amethyst = Crystal("Amethyst", 1570),
        ruby = Crystal("Ruby", 1175),
        cactus = Family("Cactus",
            hit: s => s.Hit(Thud, 0, 220).Hit(Rustle, 0, 1700, 0.7f).Hit(Bubble, 0.02f, 430, 0.5f),
            fall: s => s.Hit(Splash, 0.03f, 1200, 0.4f).Scatter(Bubble, 0.06f, 0.3f, 5, 280, 620, 0.7f)),
        mushroom = Family("Mushroom",
            hit: s => s.Hit(Boing, 0, 270).Hit(Thud, 0, 170, 0.6f),
            fall: s => s.Hit(Splash, 0.05f, 1900, 0.35f).Run(Bubble, 0.08f, 0.06f, "G5 D5 B4 G4", 0.7f)),
        wheat = Family("Wheat",
            hit: s => s.Hit(Rustle, 0, 3400).Hit(Rustle, 0.04f, 2300, 0.7f).Hit(Knock, 0, 700, 0.2f),
            fall: s => s.Scatter(Rustle, 0.07f, 0.3f, 6, 1500, 3600, 0.8f)),
        coin = Family("Coin",
            hit: s => s.Hit(Clack, 0, 1000).Scatter(Chime, 0, 0.1f, 2, 1800, 2600, 0.4f),
            fall: s => s.Scatter(Chime, 0.05f, 0.45f, 9, 1700, 3000, 0.45f),
            piece: Chime, pitch: 1760),
        excaliburPickUp = Fixed("Legend", 0.7f, s => s.Hold(Whoosh, 0, 0.2f, 1500, 5000, 0.5f).Hit(Clang, 0.2f, 1175, 0.6f)
            .Run(Instruments.Strings, 0.2f, 0, "G4 D5 G5 B5", 0.5f, hold: 1).InRoom(0.35f, 1.6f)),
    };

    /// <summary>
    /// Shared by rock and ore; the boom waits until 0.02 so that the hit at 0 is heard first.
    /// </summary>
    private static Score Crumble(Score score) =>
        score.Hit(Boom, 0.02f, 80, 0.45f).Scatter(Clack, 0.05f, 0.45f, 9, 450, 1400, 0.75f);

    /// <summary>
    /// The one pitch tunes the hit, the fall and the piece. The falling chimes spread over the
    /// octave above it: for azurite, 1320 to 2640.
    /// </summary>
    private static ResourceSound Crystal(string name, float pitch) => Family(name,
        hit: s => s.Hit(Clack, 0, 1150).Hit(Chime, 0, pitch, 0.5f).Hit(Thud, 0, 160, 0.4f),
        fall: s => s.Scatter(Clack, 0.04f, 0.2f, 3, 700, 1400, 0.6f).Scatter(Chime, 0.04f, 0.4f, 8, pitch, pitch * 2, 0.4f),
        piece: Chime, pitch);

    /// <summary>The last hit is an ordinary one with the fall on top. Without a piece, the common pick-up sounds play.</summary>
    private static ResourceSound Family(
        string name, Func<Score, Score> hit, Func<Score, Score> fall, Instrument? piece = null, float pitch = 0)
    {
        // A piece needs a pitch as well, since the default of 0 is multiplied into its note. The
        // null check is left to the callers below. In a stack the steps 1, 1.25 and 1.5 form a
        // rising major chord: wood sounds 640, 800 and 960, over bubbles at 800, 1000 and 1200.
        Score Pick(Score score, float at, float step) => score.Hit(Bubble, at, 800 * step).Hit(piece!, at, pitch * step, 0.55f);

        // The falls start between 0.02 and 0.07, so the blow at 0 stays distinct.
        return new()
        {
            Name = name,
            breakSound = Varied($"{name}Hit", 0.6f, hit),
            lastBreakSound = Varied($"{name}Fall", 0.75f, s => fall(hit(s))),
            gibSound = piece == null ? null : Varied($"{name}Piece", 0.28f, s => Pick(s, 0, 1)),
            gibStackSound = piece == null ? null
                : Varied($"{name}Pieces", 0.32f, s => Pick(Pick(Pick(s, 0, 1), 0.05f, 1.25f), 0.1f, 1.5f)),
        };
    }
}
