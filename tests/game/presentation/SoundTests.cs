/*
 * Checks sound effects, music and vibration on a freshly built audio rig. Effects are judged by
 * how many pooled sources are playing, music by its source's clip and volume and by the mixer's
 * low-pass cutoff. Vibration is judged by the calls a recording motor receives. StartMusic brings
 * the music up for the tests that need it, and they then change the screen or send in the shark.
 */
using Kalvex;
using Kalvex.Vibrations;

namespace Zandora.Tests;

public sealed class SoundTests : IDisposable
{
    private readonly TestGame game = TestGame.Empty();

    public SoundTests()
    {
        AudioRig.Build();
        game.Step();
    }

    private static int Playing => SoundSourcePooler.I.sourcePool.Count(moving => moving.source.IsPlaying);

    private static AudioSource Music => MusicSystem.I.musicOuts.gameplay;

    private static float Cutoff => AudioRig.MasterMix.GetFloat(MusicSystem.I.settings.loPassFilter);

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheLastClipIsOnlyPlayedByNumber()
    {
        SortedSet<int> heard = [];
        // Each clip makes its samples through a callback that notes its number, so heard shows
        // which clips the output really read.
        var sound = new SoundData { clips = [.. Enumerable.Range(0, 3).Select(i => new AudioClip("", 1, () => Note(i)))] };
        for (int i = 0; i < 20; i++)
        {
            Sound.PlaySound(sound, Vector3.Zero, false);
        }

        AudioOutput.Read(new float[2]);
        Assert.Equal([0, 1], heard);
        Sound.PlaySound(sound, null, 2, false);
        // There is no clip 3, so this adds nothing: twenty plays without a number and one with
        // number 2 make 21.
        Sound.PlaySound(sound, null, 3, false);
        AudioOutput.Read(new float[2]);
        Assert.Equal([0, 1, 2], heard);
        Assert.Equal(21, Playing);

        float[] Note(int clip)
        {
            heard.Add(clip);
            return [0];
        }
    }

    [Fact]
    public void ALentSourceIsSkippedUntilItsFadeGivesItBack()
    {
        SoundManager.I.SoundAttach(new SceneObject("Boat"), EventSounds.All.boatRide!.clips[0], out var lent);
        // The splashes use up the pool except for the lent source, so the count stops one short of
        // its size.
        for (int i = 0; i < 100; i++)
        {
            SoundManager.I.WaterSplash();
        }

        Assert.Equal(SoundSourcePooler.I.poolSize - 1, Playing);
        SoundManager.I.BoatRideFade(lent!, 0);
        game.Run(0.5f);
        // After the fade the lent source must be the next one handed out, which shows that it is
        // back in use.
        Assert.Same(lent, Sound.GetSource());
    }

    [Fact]
    public void DistantAndCrowdedEventsAreSilent()
    {
        var walker = new SceneObject("Walker");
        // Without a listener near, even a footstep right at the source makes no sound.
        SoundManager.I.Footstep(PawnSoundSet.Troll, walker);
        Assert.Equal(0, Playing);

        SoundManager.I.settings.audioListeners[1] = new SceneObject("Player").Add<AudioListener>();
        // A footstep at 9.9 is heard, while one at exactly 10 is not, so the count stays at 1.
        foreach (float distance in new[] { 9.9f, 10 })
        {
            walker.Transform.Position = Vector3.Up * distance;
            SoundManager.I.Footstep(PawnSoundSet.Troll, walker);
            Assert.Equal(1, Playing);
        }

        SoundManager.I.GroundImpact(walker);
        SoundManager.I.KrakenSlamAttack(walker, true);
        // Two heavy impacts at the same instant add only one sound, which takes the count from 1
        // to 2.
        Assert.Equal(2, Playing);
    }

    [Fact]
    public void TracksTakeTurnsOnGameTime()
    {
        StartMusic(PlanetType.Dungeon);
        Time.Scale = 10;
        // The last entry shows that the first track returns after the second.
        foreach (int track in new[] { 0, 1, 0 })
        {
            Assert.Same(Playlists.Dungeons.tracks[track], Music.Clip);
            game.Run(14);
        }
    }

    /// <summary>
    /// Volume and cutoff change independently: a pause muffles the music at full volume, while the
    /// game over screen lowers the volume and leaves the cutoff at 15000.
    /// </summary>
    [Theory]
    [InlineData(GameScreenType.Pause, 0.6f, 1500)]
    [InlineData(GameScreenType.ResourceInventory, 0.3f, 500)]
    [InlineData(GameScreenType.GameOver, 0.15f, 15000)]
    [InlineData(GameScreenType.RateUs, 0.6f, 15000)]
    public void ScreensShapeTheMusicEvenWhilePaused(GameScreenType screen, float volume, float cutoff)
    {
        StartMusic();
        // With game time stopped, the transition can finish only if it runs on unscaled time.
        Time.Scale = 0;
        MusicSystem.I.MusicSystemUpdate(screen);
        game.Run(1);
        Assert.Equal(volume, Music.Volume, 0.001f);
        Assert.Equal(cutoff, Cutoff, 1f);
    }

    [Fact]
    public void TheSharkSilencesTheMusicUntilItLeaves()
    {
        StartMusic();
        SoundManager.I.SharksAppear(0);
        game.Run(1);
        Assert.Equal(0, Music.Volume);
        MusicSystem.I.SharkAttackMusicFade(false);
        // A shark call while the music is fading back in must not silence it again.
        SoundManager.I.SharksAppear(0);
        game.Run(2.5f);
        Assert.Equal(0.6f, Music.Volume, 0.001f);
    }

    [Fact]
    public void AScreenChangeAsTheSharkLeavesDoesNotJamItsFade()
    {
        StartMusic();
        MusicSystem.I.SharkAttackMusicFade(false);
        // The screen change interrupts the returning fade. The next shark must still silence the
        // music, so the interrupted fade may not leave its state stuck.
        MusicSystem.I.MusicSystemUpdate(GameScreenType.Gameplay);
        game.Run(2);
        SoundManager.I.SharksAppear(0);
        game.Run(1);
        Assert.Equal(0, Music.Volume);
    }

    /// <summary>
    /// System level 25 gets the bare timing pattern, so nothing follows "at"; level 26 also gets
    /// amplitudes.
    /// </summary>
    [Theory]
    [InlineData(25, "0 30 30 80 at ")]
    [InlineData(26, "0 30 30 80 at 0 60 0 255")]
    public void HapticsNeedTheirSwitchAndPlayOnceAtATime(int systemLevel, string played)
    {
        var motor = new Motor();
        (VibrationManager.AndroidVibrator, DeviceInfo.Hardware) = (motor, new() { SystemLevel = systemLevel });
        // Haptics are still switched off here, so this call leaves no trace, though Cancel does
        // reach the motor.
        Vibration.Vibrate(HapticTypes.Failure);
        Vibration.Cancel();
        Vibration.Toggle(true);
        Vibration.Vibrate(HapticTypes.Success);
        // The success pattern is still playing, so this one is dropped.
        Vibration.Vibrate(HapticTypes.Warning);
        Assert.Equal(["cancel", played], motor.Calls);
    }

    private void StartMusic(PlanetType planet = PlanetType.Default)
    {
        // The playlist and screen are chosen before the music starts, and two seconds then pass,
        // so each test begins with a track under way.
        MusicSystem.I.SelectPlaylist(planet);
        MusicSystem.I.MusicSystemUpdate(GameScreenType.MainMenu);
        MusicSystem.I.StartMusic(1);
        game.Run(2);
    }

    private sealed class Motor : IVibrator
    {
        public List<string> Calls { get; } = [];

        public void Vibrate(long milliseconds) => Calls.Add($"{milliseconds}");

        public void Vibrate(long[] pattern, int[]? amplitudes, int repeat) =>
            Calls.Add($"{string.Join(' ', pattern)} at {string.Join(' ', amplitudes ?? [])}");

        public void Cancel() => Calls.Add("cancel");
    }
}
