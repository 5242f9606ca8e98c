/*
 * Checks volume, filtering, distance, looping and limiting by reading rendered samples straight
 * from AudioOutput. Source makes a playing object routed to a mixer group, Tone makes a one-second
 * sine with peak 0.5, and Listen pulls stereo samples that Peak reduces to one number. Pass steps
 * the game loop instead, for the test in which nothing reads the output.
 */
namespace Zandora.Tests;

public class MixerTests : EngineTest
{
    private readonly Mixer mixer = new();

    [Theory]
    [InlineData(1, 0, 0.5f)]
    [InlineData(0.5f, 0, 0.25f)]
    [InlineData(1, -20, 0.05f)]
    [InlineData(1, -80, 0)]
    public void SourceAndGroupVolumesMultiply(float volume, float decibels, float peak)
    {
        // Source adds the group that carries the Volume parameter, so it comes before SetFloat. At
        // -20 decibels the factor is 0.1, which turns the tone's 0.5 into 0.05.
        Source(volume).PlayOneShot(Tone(440));
        mixer.SetFloat("Volume", decibels);
        Assert.Equal(peak, Peak(Listen(0.1f)), 0.002f);
    }

    [Theory]
    [InlineData(100, 0.45f, 0.5f)]
    [InlineData(5000, 0, 0.01f)]
    public void TheLowPassKeepsOnlyWhatIsBelowItsCutoff(float hertz, float least, float most)
    {
        Source().PlayOneShot(Tone(hertz));
        mixer.SetFloat("Cutoff", 500);
        // The first stretch is thrown away so that the filter's settling does not count towards
        // the peak.
        Listen(0.05f);
        Assert.InRange(Peak(Listen(0.1f)), least, most);
    }

    [Theory]
    [InlineData(RolloffMode.Linear, 1, 0.5f)]
    [InlineData(RolloffMode.Linear, 6, 0.25f)]
    [InlineData(RolloffMode.Linear, 30, 0)]
    [InlineData(RolloffMode.Logarithmic, 4, 0.25f)]
    [InlineData(RolloffMode.Logarithmic, 30, 0.1f)]
    public void PositionalSoundsFadeWithDistanceAndComeFromTheirSide(RolloffMode rolloff, float distance, float peak)
    {
        new SceneObject("Ears").Add<AudioListener>();
        AudioSource source = Source();
        (source.SpatialBlend, source.Rolloff, source.MinDistance, source.MaxDistance) = (1, rolloff, 2, 10);
        // Linear fading runs from distance 2 to 10, so 6 is halfway and gives 0.25. Logarithmic
        // fading gives 2 / distance and stops falling at 10, so 30 still gives 0.5 * 0.2 = 0.1.
        source.Transform.Position = Vector3.Right * distance;
        source.PlayOneShot(Tone(440));
        float[] heard = Listen(0.1f);
        Assert.Equal(peak, Peak(heard), 0.002f);
        // Samples alternate left and right, so the even ones are the left ear, which must stay
        // silent for a sound on the right.
        Assert.Equal(0, Peak(heard.Where((_, i) => i % 2 == 0)), 0.002f);
    }

    [Fact]
    public void ASourceEndsOnTimeWithoutRenderingWhenNobodyListens()
    {
        AudioSource source = Source();
        source.Pitch = 2;
        // The sample function throws, so any attempt to render the clip would show. At pitch 2 its
        // one second lasts 0.5 s, between the checks at 0.45 s and 0.55 s, and the zero time scale
        // must not hold it up.
        source.PlayOneShot(new AudioClip("Unheard", 1, float[] () => throw new InvalidOperationException()));
        Time.Scale = 0;
        Pass(0.45f);
        Assert.True(source.IsPlaying);
        Pass(0.1f);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void ALoopPausesResumesAndStopsWithoutClicks()
    {
        AudioSource source = Source();
        (source.Clip, source.Loop) = (Tone(100), true);
        source.Play();
        // Runs past the one-second loop point and stops after 150.25 cycles, at the crest of the
        // wave, where an abrupt pause would jump the furthest.
        List<float> all = [.. Listen(1.5025f)];
        foreach ((Action change, float peak) in new (Action, float)[] { (source.Pause, 0),
            (source.Resume, 0.5f), (source.Stop, 0) })
        {
            change();
            all.AddRange(Listen(0.0525f));
            all.AddRange(Listen(0.05f));
            // Looks at the tail alone, so a short ramp after the change is allowed.
            Assert.Equal(peak, Peak(all.TakeLast(2000)), 0.002f);
        }

        // Skipping two samples compares neighbours within one channel. The tone's own steepest
        // step is about 314 divided by the sample rate, while a cut at the crest would jump by
        // 0.5.
        Assert.InRange(Peak(all.Zip(all.Skip(2), (a, b) => a - b)), 0, 0.01f);
    }

    [Fact]
    public void ManyLoudSoundsDoNotClip()
    {
        AudioSource source = Source();
        for (int i = 0; i < 60; i++)
        {
            source.PlayOneShot(Tone(440));
        }

        // Added up plainly, 60 tones would peak at 30.
        Assert.InRange(Peak(Listen(0.2f)), 0.9f, 1);
    }

    /// <summary>
    /// A whole number of hertz fits whole cycles into the second, so the clip loops without a seam.
    /// </summary>
    private static AudioClip Tone(float hertz) => new("Tone", 1, () =>
        [.. Enumerable.Range(0, AudioOutput.SampleRate)
            .Select(i => 0.5f * MathF.Sin(MathF.Tau * hertz * i / AudioOutput.SampleRate))]);

    private static float[] Listen(float seconds)
    {
        float[] stereo = new float[2 * (int)(seconds * AudioOutput.SampleRate)];
        AudioOutput.Read(stereo);
        return stereo;
    }

    private static void Pass(float seconds)
    {
        for (float end = Time.UnscaledNow + seconds; Time.UnscaledNow < end;)
        {
            GameLoop.Step(0.01f);
        }
    }

    private static float Peak(IEnumerable<float> samples) => samples.Max(MathF.Abs);

    private AudioSource Source(float volume = 1) =>
        new SceneObject("Source").Add(new AudioSource { Volume = volume, Output = mixer.AddGroup("Volume", "Cutoff") });
}
