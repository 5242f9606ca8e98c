namespace Zandora.Tests;

public class SoundContentTests
{
    /// <summary>Short of full scale by the output limiter's margin, which pitching a clip up does not exceed.</summary>
    private const float MostPeak = 0.95f;

    /// <summary>The first and last sample; a step of a hundredth of full scale is heard as a tick.</summary>
    private const float Edge = 0.01f;

    /// <summary>The loudest an effect may be as played, in LUFS: a few of these at once already meet the limiter.</summary>
    private const float Loudest = -14;

    /// <summary>A stretch of a track that is this much under its median, in dB, is a hole; a soft opening is not.</summary>
    private const float Gap = 10;

    /// <summary>A stretch this much over the track's median makes the player reach for the volume.</summary>
    private const float Blast = 6;

    /// <summary>Every clip and track of the sound rig, rendered once and measured.</summary>
    private static readonly Lazy<Measurements> Heard = new(Measure);

    [Fact]
    public void TheMeterHearsAToneThatIsCutOffAndWeighsLoudness()
    {
        float[] tone = [.. Enumerable.Range(0, 5025).Select(i => 0.02f * MathF.Sin(MathF.Tau * i / 100))];
        Assert.NotEmpty(Meter.Clicks(tone));
        Assert.Empty(Meter.Clicks([.. tone.Select((x, i) => x * (1 - i / 5025f))]));

        // A sine of half scale near 1 kHz reads 6 dB under the full-scale sine's -3 LUFS.
        const float Hertz = 997f / AudioOutput.SampleRate;
        float[] reference = [.. Enumerable.Range(0, AudioOutput.SampleRate).Select(i => 0.5f * MathF.Sin(MathF.Tau * Hertz * i))];
        Assert.All(Meter.Momentary(reference)[1..], level => Assert.Equal(-9.03f, level, 0.1f));
    }

    /// <summary>
    /// Every clip of every effect sounds, stays under full scale, ramps in and out, has no jump in its wave, and sounds
    /// about as loud in each of its takes. The clips are levelled as they are made, to about -20 LUFS at their loudest;
    /// one at -30 has lost its level, and takes more than 6 dB apart are heard as one sound missing now and then.
    /// </summary>
    [Fact]
    public void EveryEffectIsAudibleAndClean()
    {
        string[] faults =
        [
            .. Heard.Value.Takes.SelectMany(take => (string?[])
            [
                take.Peak is < 0.2f or > MostPeak ? $"{take.Clip} peaks at {take.Peak:F3}" : null,
                take.Loudness < -30 ? $"{take.Clip} is all but silent at {take.Loudness:F1} LUFS" : null,
                take.Edge > Edge ? $"{take.Clip} starts or ends at {take.Edge:F4}, not near silence" : null,
                take.Clicks > 0 ? $"{take.Clip} clicks {take.Clicks} times" : null,
            ]).OfType<string>(),
            .. Heard.Value.Takes.GroupBy(take => take.Sound)
                .Where(takes => takes.Max(take => take.Loudness) - takes.Min(take => take.Loudness) > 6)
                .Select(takes => $"the takes of {takes.Key} differ by more than 6 dB"),
        ];
        NoFaults(faults);
    }

    /// <summary>Each track plays on to its end with no hole, no blast and no click, and is as loud as the others.</summary>
    [Fact]
    public void EveryTrackFillsItsTimeCleanly()
    {
        var tracks = Heard.Value.Tracks;
        float loudness = Median(tracks.Select(track => track.Median));
        string[] faults =
        [
            .. tracks.SelectMany(track => (string?[])
            [
                track.Peak is < 0.1f or > MostPeak ? $"{track.Name} peaks at {track.Peak:F3}" : null,
                track.Stretches.Index()
                    .Where(stretch => stretch.Item < track.Median - Gap || stretch.Item > track.Median + Blast)
                    .Select(stretch => $"{track.Name} is {stretch.Item:F1} LUFS at {stretch.Index * 5} s, " +
                        $"its median {track.Median:F1}")
                    .FirstOrDefault(),
                Math.Abs(track.Median - loudness) > 3
                    ? $"{track.Name} is {track.Median:F1} LUFS, the tracks {loudness:F1}" : null,
                track.Edge > Edge || track.Tail > -55 ? $"{track.Name} is not silent at its ends" : null,
                track.Clicks > 0 ? $"{track.Name} clicks {track.Clicks} times" : null,
            ]).OfType<string>(),
        ];
        NoFaults(faults);
    }

    /// <summary>
    /// As played, at its volume and the music's: no effect so loud that a few together press on the output's limiter,
    /// none so far under the music that it is lost in it, and the music at least 3 dB under the common run of effects.
    /// </summary>
    [Fact]
    public void TheEffectsSitTogetherAboveTheMusic()
    {
        var heard = Heard.Value;
        float music = Median(heard.Tracks.Select(track => track.Median)) + Decibels(heard.MusicVolume);
        var played = heard.Takes.GroupBy(take => take.Sound)
            .Select(takes => (Sound: takes.Key, Loudness: takes.Max(take => take.Loudness) + Decibels(takes.First().Volume)))
            .ToList();
        float effects = Median(played.Select(sound => sound.Loudness));
        Assert.True(music <= effects - 3, $"The music is {music:F1} LUFS, the common effect {effects:F1}");
        NoFaults([.. played.Where(sound => sound.Loudness is > Loudest || sound.Loudness < music - 10)
            .Select(sound => $"{sound.Sound} at {sound.Loudness:F1} LUFS, the music at {music:F1}")]);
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

    private static Measurements Measure()
    {
        using var game = TestGame.Empty();
        AudioRig.Build();
        game.Step();
        var manager = SoundManager.I;
        SoundData[] sounds =
        [
            .. ((object[])[manager.sounds, manager.constructionSounds, manager.resourceSounds, manager.characterSounds])
            .SelectMany(SoundsIn).Distinct(),
        ];
        var playlists = MusicSystem.I.playlists;
        AudioClip[] tracks = [.. playlists.gameplayMusic.tracks, .. playlists.dungeonsMusic!.tracks];
        Assert.NotEmpty(sounds);
        Assert.NotEmpty(tracks);

        var clips = sounds.SelectMany(sound => sound.clips.Select(clip => (sound, clip))).ToArray();
        var takes = new Take[clips.Length];
        var played = new Track[tracks.Length];
        Parallel.For(0, clips.Length + tracks.Length, i =>
        {
            if (i < clips.Length)
            {
                var (sound, clip) = clips[i];
                float[] samples = clip.Samples;
                Assert.Equal(clip.Length, (float)samples.Length / AudioOutput.SampleRate, 0.001f);
                takes[i] = new(sound.Name, clip.Name, sound.sourceData.volume, Meter.Peak(samples),
                    Meter.Momentary(samples).Max(), Edges(samples), Meter.Clicks(samples).Count);
                return;
            }

            AudioClip track = tracks[i - clips.Length];
            var frames = new Vector2[(int)(track.Length * AudioOutput.SampleRate)];
            track.OpenStream!().Read(frames);
            float[][] sides = [Array.ConvertAll(frames, frame => frame.X), Array.ConvertAll(frames, frame => frame.Y)];

            // Both sides' power, averaged, so that the two compare with a clip played in the middle.
            float[][] levels = Array.ConvertAll(sides, Meter.Momentary);
            float[] momentary = [.. levels[0].Zip(levels[1], (left, right) =>
                10 * MathF.Log10((MathF.Pow(10, left / 10) + MathF.Pow(10, right / 10)) / 2))];
            played[i - clips.Length] = new(track.Name, sides.Max(Meter.Peak), Median(momentary),
                [.. momentary.Chunk(50).SkipLast(1).Select(Median)], sides.Max(side => Meter.Levels(side, 0.1f)[^1]),
                sides.Max(Edges), sides.Sum(side => Meter.Clicks(side).Count));
        });
        return new(takes, played, MusicSystem.I.settings.maxVolume);
    }

    private static void NoFaults(string[] faults) => Assert.True(faults.Length == 0, string.Join('\n', faults));

    private static float Edges(float[] samples) => MathF.Max(MathF.Abs(samples[0]), MathF.Abs(samples[^1]));

    private static float Median(IEnumerable<float> values)
    {
        float[] sorted = [.. values.Order()];
        return sorted[sorted.Length / 2];
    }

    private static float Decibels(float gain) => 20 * MathF.Log10(gain);

    /// <summary>The sounds of the manager's tables, and of the records within them.</summary>
    private static IEnumerable<SoundData> SoundsIn(object? table) => table switch
    {
        SoundData sound => [sound],
        { } record when record.GetType().Namespace == typeof(SoundManager).Namespace => record.GetType().GetFields()
            .SelectMany(field => SoundsIn(field.GetValue(record))),
        _ => [],
    };

    /// <summary>One clip of an effect; its loudness is the loudest momentary loudness, before the sound's volume.</summary>
    private sealed record Take(string Sound, string Clip, float Volume, float Peak, float Loudness, float Edge, int Clicks);

    /// <summary>A track, with its median momentary loudness and that of every stretch of 5 s.</summary>
    private sealed record Track(string Name, float Peak, float Median, float[] Stretches, float Tail, float Edge, int Clicks);

    private sealed record Measurements(Take[] Takes, Track[] Tracks, float MusicVolume);
}
