/*
 * Holds the melodies and chords as text, which is parsed only when Tune.Bars is called. Each
 * method builds its strains and lists them in playing order, with the answer strain used twice. A
 * bar's lengths must add up to the sum of the metre, a note without a number lasting one step, and
 * each strain needs as many chords as bars; otherwise Bars throws a FormatException. Every strain
 * here has eight of both.
 */
namespace Vantora.Tools.Sound;

/// <summary>The game's five tunes. Each asks in one strain, answers in the next, wanders off, and comes home.</summary>
internal static class Tunes
{
    /// <summary>A slow air in D minor.</summary>
    public static Tune TheLanternDoor()
    {
        // Question and answer share these four bars, so the first four chords of both must fit
        // them. The closing "|" lets the next four bars be appended; the last bar of a strain has
        // none, as Split would then yield an extra empty bar.
        const string Opening = "A4:2 D5:3 E5 | F5:3 E5 D5 C5 | E5:2 G5:2 E5:2 | D5:4 A4:2 |";
        Strain question = new("Dm F C Dm Bb F Gm A", Opening + "Bb4:2 D5:2 F5:2 | A5:3 G5 F5:2 | G5:2 F5 E5 D5:2 | E5:5 -");
        Strain answer = new("Dm F C Dm Gm Dm A Dm", Opening + "Bb4:2 D5:2 G5:2 | F5:3 E5 D5:2 | E5:2 A4:2 C#5:2 | D5:5 -");
        Strain bridge = new("F C Bb F Gm Dm G A", """
            A5:3 G5 A5:2 | G5:2 E5:2 C5:2 | F5:3 G5 A5 Bb5 | A5:4 F5 - |
            G5:3 A5 Bb5:2 | A5:2 F5:2 D5:2 | B4:2 D5:2 G5 F5 | E5:3 D5 C#5 -
            """);
        // A strain's index is its place in this array, so the answer's bars come out once as
        // strain 1 and again as strain 3. At 160 steps a minute a step lasts 0.375 seconds, a bar
        // of six 2.25, and the 32 bars 72.
        return new Tune(160, [2, 2, 2], [question, answer, bridge, answer]);
    }

    /// <summary>An ambling jig in G mixolydian.</summary>
    public static Tune TheTinkersRoad()
    {
        const string Opening = "G4:2 B4 D5:2 B4 | C5:2 A4 F4:2 A4 | G4 B4 D5 G5:2 F5 | E5:3 C5:2 - |";
        Strain question = new("G F G C Am Em F D", Opening + "E5:2 C5 A4 B4 C5 | B4:2 G4 E4:2 G4 | A4 C5 F5 E5 D5 C5 | D5:5 -");
        Strain answer = new("G F G C Am G F G", Opening + "E5:2 G5 A5 G5 E5 | D5:2 B4 G4 A4 B4 | C5:2 A4 F4 G4 A4 | G4:5 -");
        Strain bridge = new("Em C G D Em C Am D", """
            G5:3 E5:2 F#5 | G5:2 A5 G5:2 E5 | D5:3 B4 C5 D5 | F#5:2 E5 D5:2 - |
            G5:3 B5:2 A5 | G5:2 E5 C5 D5 E5 | A5:2 G5 E5 D5 C5 | D5:3 A4:2 -
            """);
        Strain rest = new("C G Am Em F C Dm F",
            "E5:6 | D5:3 B4:3 | C5:6 | B4:4 -:2 | A4:3 C5:3 | E5:3 G5:3 | F5:3 D5:3 | C5:3 A4:2 -");
        // Two beats of three steps put the beats on steps 0 and 3. The 40 bars make 240 steps,
        // about 71 seconds at this speed.
        return new Tune(204, [3, 3], [question, answer, bridge, answer, rest]);
    }

    /// <summary>A walking tune in A dorian.</summary>
    public static Tune DownTheCellarStairs()
    {
        const string Opening = "A4:2 E5:2 E5 D5 C5 D5 | B4:3 A4 G4:2 - B4 | C5:2 E5:2 A5:3 G5 | F#5:3 E5 D5:3 - |";
        Strain question = new("Am G Am D C G F Em", Opening +
            "E5:2 G5 E5 C5:2 E5:2 | D5:3 C5 B4:2 G4:2 | A4 B4 C5:2 F5:2 C5:2 | B4:6 -:2");
        Strain answer = new("Am G Am D F C Em Am", Opening +
            "F5:2 A5 G5 F5:2 C5:2 | E5:3 D5 C5:2 G4:2 | B4 C5 B4 A4 G4:2 B4:2 | A4:6 -:2");
        // The G# in the last bar is the third of the E major chord there, where the question has E
        // minor; change the chord and the note must change with it.
        Strain bridge = new("F G C Am Dm Am F E", """
            -:2 C5 F5 A5:4 | G5:3 A5 G5:2 D5:2 | -:2 C5 E5 G5:4 | E5:3 D5 C5:2 A4:2 |
            -:2 A4 D5 F5:3 G5 | A5:3 G5 E5:2 C5:2 | F5:3 E5 C5:2 A4:2 | B4:4 G#4:3 -
            """);
        return new Tune(200, [2, 2, 2, 2], [question, answer, bridge, answer]);
    }

    /// <summary>A limping dance in E minor, seven to the bar.</summary>
    public static Tune TheCrookedWager()
    {
        const string Opening = "E5:2 B4:2 E5 F#5 G5 | F#5:2 D5:2 A4:3 | C5:2 E5:2 G5 F#5 E5 | D5:2 B4:4 - |";
        Strain question = new("Em D C G Am Em C B", Opening +
            "C5:2 A4:2 C5 D5 E5 | B4:2 G4:2 B4:3 | C5 D5 E5:2 G5 F#5 E5 | F#5:4 B4:2 -");
        Strain answer = new("Em D C G Am Em Bm Em", Opening +
            "C5:2 E5:2 A5 G5 F#5 | G5:2 E5:2 B4:3 | D5 E5 F#5:2 F#5 E5 D5 | E5:6 -");
        Strain bridge = new("G D Em Bm C G A B", """
            B5:4 G5 A5 B5 | A5:4 F#5:3 | G5:4 E5 F#5 G5 | F#5:4 D5:2 - |
            E5:2 G5:2 C5 D5 E5 | D5:2 G5:2 B4:3 | C#5:2 E5:2 A5 G5 E5 | F#5:4 D#5:2 -
            """);
        Strain rest = new("C D Em Em Am G C D",
            "G4:4 C5:3 | A4:4 D5:3 | B4:7 | -:4 G4 A4 B4 | C5:4 E5:3 | D5:4 B4:3 | E5:4 C5:3 | A4:4 D5:2 -");
        // The uneven metre puts beats on steps 0, 2 and 4, the last of them three steps long. The
        // order of the numbers matters: [3, 2, 2] would still accept each bar but move the beats
        // to 0, 3 and 5.
        return new Tune(228, [2, 2, 3], [question, answer, bridge, answer, rest]);
    }

    /// <summary>A war dance in D minor, leaning on the flat second.</summary>
    public static Tune TheHouseAlwaysWins()
    {
        const string Opening = "D5:3 A4:3 D5 E5 | F5:3 E5:3 D5:2 | Eb5:3 G5:3 F5 Eb5 | D5:6 -:2 |";
        Strain question = new("Dm Dm Eb Dm Bb Gm Eb A", Opening +
            "F5:3 D5:3 Bb4:2 | G5:3 D5:3 Bb4:2 | Eb5:3 Bb4:3 G4:2 | A4:3 C#5:3 E5 -");
        Strain answer = new("Dm Dm Eb Dm Gm Dm A Dm", Opening +
            "G5:3 Bb5:3 A5 G5 | A5:3 F5:3 D5:2 | E5 F5 E5 C#5:3 A4:2 | D5:6 -:2");
        Strain bridge = new("Bb F Gm Dm Bb C A A", """
            Bb5:6 A5 G5 | A5:6 F5:2 | G5:3 A5:3 Bb5:2 | A5:3 F5:3 D5 - |
            F5:6 E5 F5 | G5:6 F5 G5 | A5:3 Bb5 A5 G5 E5:2 | C#5:3 E5:3 A4 -
            """);
        Strain lull = new("Dm Eb Dm Cm Bb Gm A A",
            "A4:8 | Bb4:6 G4:2 | A4:6 -:2 | G4:3 C5:3 Eb5:2 | D5:8 | Bb4:3 D5:3 G5:2 | E5:8 | C#5:6 -:2");
        // Beats fall on steps 0, 3 and 6, where the opening bar "D5:3 A4:3 D5 E5" starts its first
        // three notes.
        return new Tune(280, [3, 3, 2], [question, answer, bridge, answer, lull]);
    }
}
