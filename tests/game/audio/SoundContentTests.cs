namespace Zandora.Tests;

public class SoundContentTests
{
    public static TheoryData<string> TrackNames => [.. Tracks.Select(track => track.Name)];

    private static AudioClip[] Tracks => [.. Playlists.Surface.tracks, .. Playlists.Dungeons.tracks];

    [Fact]
    public void TheMeterHearsAToneThatIsCutOff()
    {
        float[] tone = [.. Enumerable.Range(0, 5025).Select(i => 0.02f * MathF.Sin(MathF.Tau * i / 100))];
        Assert.NotEmpty(Meter.Clicks(tone));
        Assert.Empty(Meter.Clicks([.. tone.Select((x, i) => x * (1 - i / 5025f))]));
    }

    [Fact]
    public void EveryEffectIsAudibleCleanAndAsLoudAsTheRest()
    {
        object[] tables = [EventSounds.All, GatheringSounds.All, BuildingSounds.All, CreatureSounds.All];
        var clips = tables.SelectMany(SoundsIn).Distinct().SelectMany(sound => sound.clips).ToList();
        Assert.NotEmpty(clips);
        Assert.All(clips, clip =>
        {
            Assert.Equal(clip.Length, (float)clip.Samples.Length / AudioOutput.SampleRate, 0.001f);
            Assert.InRange(Meter.Peak(clip.Samples), 0.2f, 0.95f);
            Assert.InRange(Meter.Levels(clip.Samples, 1 / 12f).Max(), -21, -13.5f);
            Assert.Empty(Meter.Clicks(clip.Samples));
        });
    }

    [Fact]
    public void EverySoundThatTheGamePlaysExists()
    {
        Assert.All(typeof(GameSounds).GetFields(), field => Assert.NotNull(field.GetValue(EventSounds.All)));
        Assert.All(typeof(CharacterSounds).GetFields(), field => Assert.NotNull(field.GetValue(CreatureSounds.All)));
        Assert.Equal(Enum.GetValues<SoundManager.ButtonType>().Length, EventSounds.All.buttons!.clips.Length);
        Assert.All([EventSounds.All.shipDepart, EventSounds.All.inventoryPage, CreatureSounds.All.sharksAppear],
            sound => Assert.Equal(2, sound!.clips.Length));

        var buildings = BuildingSounds.All;
        SoundDataSet[] crafters =
            [buildings.axeCrafter, buildings.pickaxeCrafter, buildings.weaponCrafter, buildings.armourCrafter];
        SoundDataSet[] workers =
            [.. crafters, buildings.woodCutter, buildings.stoneCutter, buildings.woolRefinery, buildings.trader];
        SoundData?[] played =
        [
            .. Enum.GetValues<PawnSoundSet>().Select(CreatureSounds.All.Of)
            .SelectMany(x => new[] { x.footsteps, x.swim, x.hurt }),
            .. Enum.GetValues<ResourceType>().Select(GatheringSounds.All.Of)
            .SelectMany(x => new[] { x.breakSound, x.lastBreakSound }),
            .. Enum.GetValues<SoundManager.ConstructionSoundType>().Select(buildings.Of)
                .SelectMany(x => new[] { x.buildSound, x.unlockSound }),
            .. crafters.Select(set => set.specialSound),
            .. workers.Select(set => set.actionSound),
            buildings.rocket.specialSound, buildings.rocket.specialSoundAlt, buildings.portal.actionSound,
        ];
        Assert.All(played, Assert.NotNull);
    }

    [Theory]
    [MemberData(nameof(TrackNames))]
    public void ATrackFillsItsTimeCleanlyAndSitsUnderTheEffects(string name)
    {
        AudioClip track = Tracks.Single(clip => clip.Name == name);
        var frames = new Vector2[(int)(track.Length * AudioOutput.SampleRate)];
        track.OpenStream!().Read(frames);
        foreach (float[] side in new[] { Array.ConvertAll(frames, f => f.X), Array.ConvertAll(frames, f => f.Y) })
        {
            Assert.InRange(Meter.Peak(side), 0.3f, 0.9f);
            Assert.All(Meter.Levels(side, 5)[..^1], level => Assert.InRange(level, -26, -16));
            Assert.InRange(Meter.Levels(side, 0.1f)[^1], -120, -55);
            Assert.Empty(Meter.Clicks(side));
        }
    }

    [Fact]
    public void TheMenuHasMusicAndAReloadMovesOnToTheNextTrack()
    {
        using var game = TestGame.Launch();
        float[] heard = new float[2 * AudioOutput.SampleRate];
        foreach (AudioClip track in Playlists.Surface.tracks)
        {
            game.Run(8);
            AudioOutput.Read(heard);
            Assert.Same(track, MusicSystem.I.musicOuts.gameplay.Clip);
            Assert.InRange(Meter.Peak(heard), 0.05f, 0.6f);
            Assert.Single(Scenes.FindAll<SoundSourcePooler>());
            Assert.Single(Scenes.FindAll<AudioListener>(), listener => listener.Enabled);
            GameManager.I.RestartScene();
        }
    }

    private static IEnumerable<SoundData> SoundsIn(object? table) => table switch
    {
        SoundData sound => [sound],
        null or float => [],
        _ => table.GetType().GetFields().SelectMany(field => SoundsIn(field.GetValue(table))),
    };
}
