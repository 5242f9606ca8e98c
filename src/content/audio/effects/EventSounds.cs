/*
 * Composes the short sounds for panels and buttons, for goods paid and collected, for tools and
 * for boats, and keeps them in one set built on first read. The recording helper chosen for a
 * sound decides how it behaves: Interface sends it to the interface group, so it follows that
 * volume setting, while Fixed and Varied send it to the sound group. Varied suits what is repeated
 * often, as it makes four takes from one score at different tunings. Scores are written when the
 * set is built, and each clip gets a delegate that renders its samples.
 */
using static Zandora.Content.Instruments;
using static Zandora.Content.Noises;
using static Zandora.Content.Recording;

namespace Zandora.Content;

/// <summary>The sounds of the interface, of goods changing hands, of tools and of boats.</summary>
public static class EventSounds
{
    /// <summary>
    /// Where several scores are passed, their order numbers the clips, so a new one belongs at the
    /// end: buttons has five, inventoryPage and shipDepart two each. The first page clip sweeps up
    /// from 1400 to 3200, the second down from 3000 to 1300. Just the boss's swing, the spider's
    /// bite and the ship's turn are given a hearing distance; for the turn, 24 means a minimum of
    /// 6. WorkshopReady's first note comes at 0.3, so the clip opens with a silence. The pitchRange
    /// entry is a plain number among the sounds, not a clip.
    /// </summary>
    public static GameSounds All => field ??= new()
    {
        buttons = Interface("Button", 0.45f,
            s => s.Hit(Bubble, 0, 760).Hit(Knock, 0, 900, 0.25f),
            s => s.Run(Marimba, 0, 0.07f, "G4 B4 D5 G5").Run(MusicBox, 0.21f, 0, "G6", 0.3f).InRoom(0.2f, 0.6f),
            s => s.Hit(Bubble, 0, 780).Hit(Bubble, 0.055f, 1040),
            s => s.Hit(Bubble, 0, 660).Hit(Bubble, 0.06f, 495),
            s => s.Hit(Knock, 0, 820).Hit(Knock, 0.05f, 1100, 0.6f)),
        adPop = Interface("OfferPop", 0.35f, s => s.Hit(Bubble, 0, 520).Run(Kalimba, 0.04f, 0.07f, "D5 A5", 0.6f)),
        popDefault = Interface("PanelPop", 0.35f, s => s.Hit(Bubble, 0, 480).Hit(Bubble, 0.06f, 720, 0.7f)),
        refineryPop = Interface("SmithPop", 0.35f, s => s.Hit(Bubble, 0, 480).Run(Chime, 0.05f, 0.06f, "G5 D6", 0.45f)),
        hide = Interface("PanelHide", 0.18f, s => s.Hold(Whistle, 0, 0.03f, 620, 340)),
        panelExpand = Interface("PanelExpand", 0.3f, s => s.Hold(Whoosh, 0, 0.06f, 700, 2200).Hit(Bubble, 0.1f, 800)),
        panelCollapse = Interface("PanelCollapse", 0.3f, s => s.Hold(Whoosh, 0, 0.06f, 2000, 600).Hit(Bubble, 0.1f, 520)),
        inventoryOpen = Interface("BackpackOpen", 0.4f, s => s.Hold(Saw, 0, 0.16f, 1100, 2400, 0.7f).Hit(Thud, 0.2f, 210)),
        inventoryClose = Interface("BackpackClose", 0.4f, s => s.Hold(Saw, 0, 0.12f, 2200, 1000, 0.7f).Hit(Thud, 0.17f, 160)),
        inventoryPage = Interface("BackpackPage", 0.28f,
            s => s.Hold(Whoosh, 0, 0.06f, 1400, 3200).Hit(Rustle, 0.12f, 1800),
            s => s.Hold(Whoosh, 0, 0.06f, 3000, 1300).Hit(Rustle, 0.12f, 1500)),

        resourceCount = Varied("Feed", 0.16f, s => s.Hit(Bubble, 0, 620)),
        construction = Varied("BuildTick", 0.24f, s => s.Hit(Knock, 0, 560)),
        throwGibs = Fixed("Pay", 0.4f, s => s.Hold(Whoosh, 0, 0.05f, 800, 1900, 0.6f).Run(Bubble, 0.02f, 0.05f, "D5 G5")),
        throwGibsMax = Fixed("PayAll", 0.45f,
            s => s.Hold(Whoosh, 0, 0.22f, 600, 2400, 0.5f).Run(Bubble, 0.02f, 0.05f, "G4 B4 D5 E5 G5 B5")),
        collectGib = Varied("Collect", 0.3f, s => s.Hit(Bubble, 0, 860)),
        collectGibStack = Varied("CollectMany", 0.34f, s => s.Run(Bubble, 0, 0.05f, "G5 B5 D6")),
        stackGib = Fixed("TakePile", 0.5f, s => s.Run(Bubble, 0, 0.045f, "D5 G5 A5 B5 D6").Run(Chime, 0.22f, 0, "G6", 0.4f)),
        stackGibSingle = Varied("TakeOne", 0.38f, s => s.Hit(Bubble, 0, 590).Hit(Marimba, 0.04f, 880, 0.5f)),
        quickTech = Fixed("WorkshopReady", 0.45f, s => s.Run(Chime, 0.3f, 0.06f, "G5 A5 B5 D6 E6 G6").InRoom(0.25f, 0.9f)),
        cageDoor = Fixed("CageDoor", 0.55f,
            s => s.Hit(Clang, 0, 520).Hold(Creak, 0.1f, 0.4f, 280, 430, 0.3f).Hit(Clang, 0.6f, 350)),

        pitchRange = 0.12f,
        swingTool = Varied("Swing", 0.24f, s => s.Hold(Whoosh, 0, 0.06f, 1500, 520)),
        bossSwingTool = Varied("HeavySwing", 0.6f, s => s.Hold(Whoosh with { Attack = 0.18f }, 0, 0.28f, 720, 190))
            .HeardWithin(18),
        spiderBite = Varied("SpiderBite", 0.4f, s => s.Hit(Clack, 0, 1500).Hit(Clack, 0.06f, 1100)).HeardWithin(14),

        shipDepart = Fixed("Ship", 0.55f,
            s => s.Run(Horn, 0, 0, "G2 D3 G3", hold: 0.3f).Run(Horn, 0.5f, 0, "G2 D3 B3", hold: 0.8f)
                .Hold(Swell, 0.4f, 1.2f, 500, 900, 0.5f).InRoom(0.3f, 1.4f),
            s => s.Hit(Clang, 0, 880).Hit(Clang, 0.28f, 880).Hit(Thud, 0.5f, 110).Hit(Splash, 0.5f, 800, 0.5f).InRoom(0.25f, 1)),
        shipTurn = Varied("ShipTurn", 0.32f, s => s.Hold(Creak, 0, 0.5f, 120, 165, 0.5f).Hold(Swell, 0, 0.5f, 600))
            .HeardWithin(24),
        boatRide = Fixed("Wake", 0.25f, s => s.Hold(Swell, 0, 2, 600, 800).Scatter(Bubble, 0.2f, 2, 12, 400, 900, 0.4f)),
        waterSplash = Fixed("Splash", 0.75f,
            s => s.Hit(Thud, 0, 95).Hold(Splash, 0, 0.3f, 2000, 700, 1.4f).Scatter(Bubble, 0.15f, 0.6f, 9, 400, 1300, 0.45f)),
        raftGo = Varied("RaftGo", 0.3f, s => s.Hold(Splash, 0, 0.15f, 600, 1300).Scatter(Bubble, 0.05f, 0.3f, 4, 400, 800, 0.5f)),
        raftStop = Varied("RaftStop", 0.24f, s => s.Hold(Splash, 0, 0.1f, 1000, 450).Hit(Knock, 0.04f, 170, 0.6f)),
    };
}
