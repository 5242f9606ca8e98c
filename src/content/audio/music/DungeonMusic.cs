/*
 * Writes two tunes as sections of chords and melody, which a Song plays in turn with a chosen
 * group of lines. In the text a colon gives a length in steps, no colon means one step, a dash is
 * a rest and a bar line closes eight steps. Each section needs as many bars of melody as it has
 * chords, and each bar and figure must add up to eight. Leads and harmonies follow the melody,
 * while the other lines repeat their own figure over whatever chord is current.
 */
using static Zandora.Content.Instruments;

namespace Zandora.Content;

/// <summary>The two tunes of the mines.</summary>
public static class DungeonMusic
{
    /// <summary>A slow air in D minor, for a music box in a large cave with water dripping.</summary>
    public static Score LanternLight()
    {
        // Both sections begin with these four bars, so their first four chords must stay the same.
        // The trailing bar line is needed where the rest is joined on.
        const string Opening = "A4:2 D5:2 F5:3 E5 | D5:4 Bb4:2 D5:2 | C5:2 F5:2 A5:3 G5 | E5:6 -:2 |";
        // Ends on A with a C#, which leaves the phrase open; the answer closes it on D.
        var question = new Section("Dm Bb F C Dm Gm Bb A",
            Opening + "A4:2 D5:2 F5:2 A5:2 | Bb5:3 A5 G5:2 D5:2 | F5:3 E5 D5:2 F5:2 | E5:4 C#5:4");
        var answer = new Section("Dm Bb F C Gm Dm A Dm",
            Opening + "G5:2 Bb5:2 D6:3 C6 | A5:3 G5 F5:2 D5:2 | E5:3 F5 E5:2 C#5:2 | D5:6 -:2");
        var cavern = new Section("Bb C Am Dm Gm F Gm A",
            "F5:6 D5:2 | G5:6 E5:2 | A5:3 G5 E5:2 C5:2 | D5:2 E5:2 F5:4 | Bb5:6 G5:2 | A5:6 F5:2 | G5:2 F5:2 D5:2 Bb4:2 |"
            + "A4:4 C#5:2 E5:2");

        var musicBox = new Lead(MusicBox, 0.13f) { Pan = 0.1f };
        // Digits count chord tones from F3 up: over Dm, 0 is F3, 1 is A3, 2 is D4, 3 is F4 and 4
        // is A4.
        var harp = new ChordFigure(Harp, 0.062f, "F3", "0 2 3 1 4 2 3 1") { Pan = -0.4f };
        var strings = new ChordFigure(Strings, 0.032f, "F3", "012:8");
        // For Dm the root is found at D3, the first D above E2, so the bar is D3 for six steps and
        // A3 for two.
        var bass = new BassLine(Bass with { Attack = 0.03f }, 0.13f, "0:6 2:2");
        var longBass = bass with { Pattern = "0:8" };
        var drips = new ChordFigure(Noises.Bubble, 0.045f, "A5", "-:3 1:4 0") { Pan = 0.6f };
        var heartbeat = new Drum(Kick, 0.12f, "A1 A1:3 A1:4");

        // The opening and closing sections have chords but no melody, so they may hold only lines
        // with a figure of their own. In the last answer the flute takes the highest chord tone
        // three to nine semitones below the melody: under A4 over Dm it plays F4, and under a note
        // foreign to the chord it rests.
        return new Song(step: 0.398f, stepsPerBar: 8, stepsPerBeat: 2) { Volume = 1.45f }
            .Play(new("Dm A"), strings, longBass, drips)
            .Play(question, musicBox, strings, longBass, drips)
            .Play(answer, musicBox, harp, strings, bass)
            .Play(cavern, new Lead(Flute, 0.095f), harp, strings, bass, heartbeat)
            .Play(question, new Lead(Clarinet, 0.095f, Octave: -1),
                new ChordFigure(Kalimba, 0.055f, "A4", "-:2 0 1 2:2 1:2"), bass, drips, heartbeat)
            .Play(answer, musicBox, new Harmony(Flute, 0.045f) { Pan = 0.4f }, harp, strings, bass)
            .Play(new("Dm"), new ChordFigure(Harp, 0.06f, "D3", "0123456:8"), strings, longBass)
            .Score.InRoom(0.36f, 3);
    }

    /// <summary>A sneaking march in A minor, for plucked strings, clarinet and rattling bones.</summary>
    public static Score Tiptoe()
    {
        const string Opening = "A4 - C5 - E5 D#5 E5:2 | A5 - E5 - C5:2 -:2 | D5 - F5 - A5 G#5 A5:2 | G#5 - E5 - B4:2 -:2 |";
        var question = new Section("Am Am Dm E Am F Dm E",
            Opening + "A4 - C5 - E5 D#5 E5:2 | F5 - A5 - C6:2 A5:2 | F5 E5 D5:2 A5:2 F5:2 | E5:4 -:4");
        var answer = new Section("Am Am Dm E F Dm E7 Am",
            Opening + "C6 - A5 - F5 E5 F5:2 | A5 - F5 - D5:2 -:2 | B4 C5 D5 E5 G#5:2 B5:2 | A5:4 -:4");
        // B7 leads to E, and E leads back to the A minor that opens the answer, which follows this
        // section both times.
        var treasure = new Section("F G C Am Dm Am B7 E",
            "A5:4 G5 F5 C5:2 | B4:3 D5 G5:4 | G5:4 F5 E5 C5:2 | A4:3 C5 E5:4 |"
            + "F5:3 E5 D5:2 F5:2 | E5:3 D5 C5:2 E5:2 | D#5:2 F#5:2 B5:2 A5:2 | G#5:6 -:2");
        var listening = new Section("Dm Am Dm Am F C Dm E",
            "-:2 D5 E5 F5:2 A5:2 | E5:6 -:2 | -:2 D5 E5 F5:2 D5:2 | C5:6 -:2 |"
            + "-:2 F5 G5 A5:2 C6:2 | G5:4 E5:4 | F5:2 D5:2 A4:2 D5:2 | B4:4 G#4:4");

        var marimba = new Lead(Marimba, 0.21f) { Pan = 0.1f };
        var clarinet = new Lead(Clarinet, 0.115f, Octave: -1) { Pan = -0.15f };
        // Rests on beats one and three and strums on two and four, filling the gaps between the
        // bass notes of the walk and creep figures.
        var plucks = new ChordFigure(Pizzicato, 0.065f, "G3", "-:2 012:2 -:2 012:2") { Pan = -0.45f };
        var harp = new ChordFigure(Harp, 0.055f, "G3", "0 1 2 1 3 2 1 2") { Pan = 0.45f };
        var strings = new ChordFigure(Strings, 0.032f, "G3", "012:8");
        var creep = new BassLine(Bass, 0.16f, "0 -:3 2 -:2 2");
        var walk = new BassLine(Bass, 0.125f, "0:2 1:2 2:2 1:2");
        var longBass = new BassLine(Bass, 0.14f, "0:8");
        var bones = new Drum(Noises.Knock, 0.04f, "-:2 E5:3 A5 E5:2") { Pan = 0.55f };
        var brush = new Drum(Brush, 0.028f, "A7:2 A7 C8 A7:2 A7 C8") { Pan = -0.3f };

        // The second treasure doubles its melody in octaves, since the clarinet line sits an
        // octave below the kalimba. In the last answer marimba and clarinet share the melody, so
        // copies at lower levels are used, 0.16 for 0.21 and 0.075 for 0.115; the lines declared
        // above keep theirs.
        return new Song(step: 0.289f, stepsPerBar: 8, stepsPerBeat: 2, swing: 0.28f) { Volume = 1.35f }
            .Play(new("Am E"), creep, plucks)
            .Play(question, marimba, creep, plucks)
            .Play(answer, clarinet, creep, plucks, bones)
            .Play(treasure, new Lead(Flute, 0.095f), strings, plucks, walk, brush)
            .Play(answer, marimba, new Harmony(Pizzicato, 0.09f) { Pan = 0.4f }, plucks, walk, bones, brush)
            .Play(listening, new Lead(MusicBox, 0.125f), strings, longBass, bones)
            .Play(treasure, clarinet, new Lead(Kalimba, 0.075f), harp, walk, brush)
            .Play(answer, marimba with { Level = 0.16f }, clarinet with { Level = 0.075f }, plucks, walk, bones, brush)
            .Play(new("Am"), new ChordFigure(Harp, 0.06f, "A3", "012345:8"), strings, longBass)
            .Score.InRoom(0.3f, 2.2f);
    }
}
