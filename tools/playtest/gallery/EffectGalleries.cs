/*
 * Shows particle effects partway through their run, which makes the stage's `Seconds` the setting
 * that matters. Bursts are caught after 0.2 seconds, and streams get 3 seconds to build up.
 */
namespace Zandora.Playtest;

/// <summary>The particle effects and the kinds of shading.</summary>
internal static class EffectGalleries
{
    [Gallery]
    private static void Bursts(Stage stage)
    {
        (stage.Spacing, stage.Seconds) = (8, 0.2f);
        SceneObject[] effects =
        [
            Effects.Chips(Color.Hex(0xA8703F)), Effects.Leaves(Color.Hex(0x3F9B45)),
            Effects.Dust, Effects.Sparks, Effects.SpawnPuff,
            Effects.DeathPuff, Effects.Splash, Effects.BigSplash, Effects.Pickup, Effects.StageBurst, Effects.CompletionBurst,
            Effects.SlamRing, Effects.Telegraph,
        ];
        Array.ForEach(effects, effect => stage.Add(effect));
    }

    [Gallery]
    private static void Streams(Stage stage)
    {
        (stage.Spacing, stage.Seconds) = (6, 3);
        SceneObject[] effects = [Effects.Smoke, Effects.Fire, Effects.Poison, Effects.Sparkles, Effects.SparkStream];
        Array.ForEach(effects, effect => stage.Add(effect));
        // `Attach` takes a parent and an offset, so these two claim a place themselves and start 1
        // and 4 units above the ground.
        Effects.Attach(Effects.PortalSwirl, stage.Next(), Vector3.Up);
        Effects.Attach(Effects.RocketFlame, stage.Next(), Vector3.Up * 4);
    }
}
