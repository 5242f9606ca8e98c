/*
 * Composes two Scores by laying Sections end to end. A method first writes its sections, a chord
 * for each bar with the melody beside it, then sets up the players, and last chains Song.Play,
 * which adds the next section's bars for the lines it is given. The order of those calls is thus
 * the order of the music, and a section or line can return later with other partners. The steps of
 * a bar must add up to stepsPerBar, eight in the first tune and six in the second, or Song throws
 * a FormatException.
 */
using static Zandora.Content.Instruments;

namespace Zandora.Content;

/// <summary>The two tunes of the open air.</summary>
public static class SurfaceMusic
{
    /// <summary>A stroll in G major, for marimba and flute over a strummed ukulele.</summary>
    public static Score LittlePlanet()
    {
        // Five bars shared by question and answer, whose first five chords agree. The closing bar
        // line is needed: what is appended then begins bar six, so that eight bars of melody meet
        // eight chords.
        const string Opening = "B4 D5 G5:2 F#5 G5 D5:2 | F#5:2 E5 D5 A4:4 | G4 B4 E5:2 D5 E5 B4:2 | E5:2 D5 C5 G4:4 |"
            + "B4 D5 G5:2 A5 B5 G5:2 |";
        // Stops on D, which leaves the phrase open, where the answer comes home to G.
        var question = new Section("G D Em C G Am C D", Opening + "A5:3 G5 E5:2 C5:2 | E5 G5:2 E5 C5:2 E5:2 | D5:6 -:2");
        var answer = new Section("G D Em C G Am D G", Opening + "C6:2 B5 A5 E5:2 G5:2 | F#5 A5:2 F#5 D5:2 F#5:2 | G5:6 -:2");
        var chorus = new Section("C D Bm Em C G A7 D7",
            "E5:3 G5 C6:4 | A5:3 F#5 D5:4 | D5:3 F#5 B5:3 A5 | G5:2 F#5 G5 E5:4 |"
            + "E5:2 G5:2 C6:2 B5 A5 | B5:3 G5 D5:4 | C#5:2 E5:2 A5:2 G5:2 | F#5:4 E5 D5 C5 A4");
        // A rest still uses up its steps: "-:2 B4:2" puts the B on step two, which is the second
        // beat.
        var clearing = new Section("Em C G D Em C Am D",
            "-:2 B4:2 E5:2 G5:2 | G5:4 E5:4 | -:2 B4:2 D5:2 G5:2 | F#5:4 A5:4 |"
            + "B5:3 A5 G5:2 E5:2 | G5:3 E5 C5:4 | A4:2 C5:2 E5:2 A5:2 | F#5:6 -:2");

        var marimba = new Lead(Marimba, 0.21f) { Pan = 0.1f };
        var flute = new Lead(Flute, 0.105f) { Pan = -0.1f };
        // The rhythm must fill the bar as a melody does: 2 + 1 + 2 + 1 + 1 + 1 makes eight steps.
        var strum = new ChordFigure(Ukulele, 0.043f, "G3", "012:2 012 210:2 210 012 210") { Pan = -0.45f };
        var harp = new ChordFigure(Harp, 0.06f, "G3", "0 1 2 3 4 3 2 1") { Pan = 0.45f };
        var strings = new ChordFigure(Strings, 0.032f, "G3", "012:8");
        var bass = new BassLine(Bass, 0.14f, "0:3 0 2:2 0:2");
        var longBass = new BassLine(Bass, 0.14f, "0:8");
        var shaker = new Drum(Shaker, 0.03f, "D8 F8 D8 F8 D8 F8 D8 F8") { Pan = 0.5f };
        var kick = new Drum(Kick, 0.15f, "G1:4 G1:4");
        // Strikes on steps two and six, between the kick's zero and four, so the two share out the
        // four beats.
        var brush = new Drum(Brush, 0.05f, "-:2 C7:4 C7:2") { Pan = -0.2f };

        // A bar lasts 8 * 0.29 = 2.32 seconds, and the 59 bars about 137. Swing delays the odd
        // steps by 0.14 * 0.29, some 0.04 seconds. The first and last sections have no melody, so
        // they get lines that bring their own pattern. Using "with" makes a changed copy, which
        // leaves the flute and marimba of the other sections as they were.
        return new Song(step: 0.29f, stepsPerBar: 8, stepsPerBeat: 2, swing: 0.14f) { Volume = 1.35f }
            .Play(new("G D"), strum, longBass)
            .Play(question, marimba, strum, bass)
            .Play(answer, marimba, strum, bass, shaker, kick)
            .Play(chorus, flute, harp, strings, bass, shaker, kick, brush)
            .Play(answer, marimba, new Harmony(Kalimba, 0.08f) { Pan = 0.4f }, strum, bass, shaker, kick, brush)
            .Play(clearing, new Lead(MusicBox, 0.13f), harp, strings, longBass)
            .Play(chorus, flute, new Harmony(Clarinet, 0.05f) { Pan = 0.3f }, strum, strings, bass, shaker, kick, brush)
            .Play(answer, flute with { Level = 0.08f }, marimba with { Octave = -1, Level = 0.15f },
                strum, harp, bass, shaker, kick)
            .Play(new("G"), new ChordFigure(Harp, 0.06f, "G3", "0123456:8"), strings, longBass)
            .Score.InRoom(0.22f, 1.6f);
    }

    /// <summary>A rocking boat song in F major and six-eight time, for flute, clarinet and harp.</summary>
    public static Score PaperSails()
    {
        // Four bars this time, over the F Am Bb F that begins both question and answer. The last
        // bar line again keeps bar five apart.
        const string Opening = "C5:2 F5 A5:2 G5 | E5:3 C5:3 | D5:2 F5 Bb5:2 A5 | A5:3 F5:3 |";
        var question = new Section("F Am Bb F Gm Dm Bb C",
            Opening + "G5:2 A5 Bb5:2 G5 | A5:2 F5 D5:3 | D5 F5 Bb5 A5:2 F5 | G5:5 -");
        var answer = new Section("F Am Bb F Gm F C7 F",
            Opening + "Bb5:2 C6 D6:2 Bb5 | C6:2 A5 F5:3 | G5 A5 Bb5 G5:2 E5 | F5:5 -");
        var chorus = new Section("Bb C Am Dm Gm C F C",
            "F5:3 Bb5:3 | G5:2 E5 C5:3 | E5:3 A5:3 | F5:2 E5 D5:3 |"
            + "D5:2 G5 Bb5:2 A5 | G5:2 E5 C6:3 | A5:2 G5 F5:2 A5 | G5:3 E5:2 D5");
        var lull = new Section("Dm Bb F C Dm Bb Gm C",
            "A4 D5 E5 F5:3 | F5:2 D5 Bb4:3 | A4 C5 F5 A5:3 | G5:6 |"
            + "A4 D5 E5 F5:2 A5 | Bb5:3 F5:3 | G5:2 F5 D5:2 Bb4 | C5:3 E5:3");

        var kalimba = new Lead(Kalimba, 0.17f) { Pan = -0.1f };
        var flute = new Lead(Flute, 0.105f) { Pan = -0.1f };
        var clarinet = new Lead(Clarinet, 0.105f, Octave: -1) { Pan = 0.15f };
        var second = new Harmony(Clarinet, 0.048f) { Pan = 0.35f };
        var harp = new ChordFigure(Harp, 0.068f, "F3", "0 1 2 3 2 1") { Pan = 0.4f };
        // Rests on steps zero and three, the two beats of the bar, which is where the bass plays.
        var plucks = new ChordFigure(Pizzicato, 0.055f, "A3", "- 012 012 - 012 012") { Pan = -0.45f };
        var strings = new ChordFigure(Strings, 0.032f, "A3", "012:6");
        var bass = new BassLine(Bass, 0.135f, "0:3 2:3");
        var longBass = new BassLine(Bass, 0.14f, "0:6");
        var shaker = new Drum(Shaker, 0.027f, "D8:2 F8 D8 F8 F8") { Pan = 0.5f };
        var bongos = new Drum(Bongo, 0.075f, "F3:2 C4 F3 C4 C4") { Pan = -0.3f };

        // With three steps to a beat, notes on steps zero and three sound at full level and the
        // others at 0.8 of it. A bar lasts 6 * 0.275 = 1.65 seconds, so 83 bars also take about
        // 137.
        return new Song(step: 0.275f, stepsPerBar: 6, stepsPerBeat: 3) { Volume = 1.3f }
            .Play(new("F C"), harp, longBass)
            .Play(question, kalimba, harp, longBass)
            .Play(answer, kalimba, harp, strings, bass)
            .Play(chorus, flute, harp, strings, bass, shaker)
            .Play(question, clarinet, plucks, bass, shaker, bongos)
            .Play(answer, flute, second, plucks, bass, shaker, bongos)
            .Play(lull, new Lead(MusicBox, 0.13f), strings, longBass)
            .Play(lull, clarinet, new ChordFigure(MusicBox, 0.045f, "D5", "- 0 1 2:3") { Pan = -0.4f }, harp, bass, shaker)
            .Play(chorus, flute, second, harp, strings, bass, shaker, bongos)
            .Play(question, new Lead(Marimba, 0.2f), plucks, harp, bass, shaker, bongos)
            .Play(answer, flute, second, harp, strings, bass)
            .Play(new("F"), new ChordFigure(Harp, 0.06f, "F3", "0123456:6"), strings, longBass)
            .Score.InRoom(0.26f, 1.8f);
    }
}
