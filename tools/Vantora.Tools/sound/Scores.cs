/*
 * Maps each piece of music to a function that builds an Arrangement from a tune, adds its parts in
 * a chain and ends with Mix, which turns them into sample arrays. Mix has to come last, because
 * its result is what the function returns. The numbered tracks come in threes that call the same
 * tune with different instruments and figures: the first of each three has no drums and the third
 * has two drum parts. The tune is asked for inside the function, so looking up an entry does no
 * musical work until the caller invokes it.
 */
using static Vantora.Tools.Sound.Instruments;

namespace Vantora.Tools.Sound;

/// <summary>Who plays what in each piece of music. A track's three intensities are one tune for a growing band.</summary>
internal static class Scores
{
    /// <summary>
    /// The level that closes each score, handed to Mix. Calm goes to the first of each three
    /// numbered tracks, Brisk to the second and the menu, Fierce to the third and the boss. They
    /// span only 1.5 decibels, so a fiercer track gets most of its force from its instruments,
    /// figures and drums and little from being louder. Mixer.Loop, which takes such a level for a
    /// whole loop, divides by the measured loudness of the two channels. There, raising all the
    /// stems by the same amount changes nothing in the balance, and this figure alone moves the
    /// whole.
    /// </summary>
    private const double Calm = -24, Brisk = -23, Fierce = -22.5;

    /// <summary>
    /// The short patterns of x and dot are as long as the tune demands: four characters for the
    /// menu and the 2 tracks, five for the others. Within a piece the Melody patterns together put
    /// an x in each column, so removing or editing one can leave a column without a melody. Figures
    /// for chords, roots and drums are written in words of one length per tune: six characters for
    /// the menu and the 1 tracks, eight for the 2 tracks and the boss, seven for the 3 tracks. Keep
    /// a new word to that length. Floors such as "E2" have the form Notation.Pitch reads, where E2
    /// is 40.
    /// </summary>
    public static IReadOnlyDictionary<string, Func<float[][]>> All { get; } = new Dictionary<string, Func<float[][]>>
    {
        ["music-menu"] = () => new Arrangement(Tunes.TheLanternDoor())
            .Melody(Harp, -1, 0.1, "x...")
            .Melody(Recorder, 0, 0.15, ".x.x")
            .Melody(Fiddle, -1, -0.15, "..x.", octave: -1)
            .Melody(Chime, -12, 0.5, "..x.")
            .SecondVoice(Fiddle, -8, -0.3, "...x")
            .Chords(Harp, -5, -0.4, "D3", "123432 123543")
            .Chords(Viols, -12, 0.4, "F3", "x-----", ".xxx")
            .Roots(Bass, -7, "E2", "1-----")
            .Mix(Brisk),

        ["music-1-1"] = () => new Arrangement(Tunes.TheTinkersRoad())
            .Melody(Lute, 0, 0.2, "xx.x.")
            .Melody(Recorder, -1, 0.1, "..x..")
            .Melody(Chime, -4, 0.3, "....x")
            .SecondVoice(Recorder, -8, -0.2, "...x.")
            .Chords(Harp, -5, -0.4, "D3", "1-23-2 1234-2")
            .Roots(Viols, -13, "C3", "1-----", ".xx.x")
            .Roots(Bass, -7, "E2", "1----- 1--5--")
            .Mix(Calm),
        ["music-1-2"] = () => new Arrangement(Tunes.TheTinkersRoad())
            .Melody(Recorder, 0, 0.15, "xx.x.")
            .Melody(Fiddle, -1, -0.15, "..x..")
            .Melody(Dulcimer, -2, 0.2, "....x")
            .SecondVoice(Dulcimer, -7, 0.5, ".xxx.")
            .Chords(Lute, -4, -0.45, "D3", "123432 132432")
            .Chords(Viols, -12, 0.4, "G3", "x-----", "..xxx")
            .Roots(Bass, -5, "E2", "1--5--")
            .Drums(-11, -0.1, "D-tD-t D-tDtt", "xxxx.")
            .Mix(Brisk),
        ["music-1-3"] = () => new Arrangement(Tunes.TheTinkersRoad())
            .Melody(Fiddle, 0, -0.15, "xx.x.")
            .Melody(Recorder, -1, 0.2, "..x..")
            .Melody(Recorder, -11, 0.3, "...x.", octave: 1)
            .Melody(Horn, -1, 0.1, "....x", octave: -1)
            .SecondVoice(Horn, -7, 0.3, ".xx..", octave: -1)
            .Chords(Lute, -4, -0.5, "G3", "x-xx-x x-xxxx")
            .Chords(Dulcimer, -9, 0.55, "D4", "123432", "..x.x")
            .Roots(Cello, -8, "C3", "1-15-1")
            .Roots(Bass, -5, "E2", "1--5-8")
            .Drums(-7, 0, "BttDtt B-tDtD BttDtt BtDDtD")
            .Drums(-20, 0.5, "s-sj-s", ".xxx.")
            .Mix(Fierce),

        ["music-2-1"] = () => new Arrangement(Tunes.DownTheCellarStairs())
            .Melody(Harp, 0, 0.2, "x..x")
            .Melody(Recorder, -1, 0.15, ".x..")
            .Melody(Fiddle, -2, 0.1, "..x.", octave: -1)
            .SecondVoice(Chime, -12, 0.5, "...x", octave: 1)
            .Chords(Lute, -6, -0.4, "E3", "1-3-2-3- 1-324-3-")
            .Roots(Viols, -13, "C3", "1-------", "xx.x")
            .Roots(Bass, -7, "E2", "1------- 1-----5-")
            .Mix(Calm),
        ["music-2-2"] = () => new Arrangement(Tunes.DownTheCellarStairs())
            .Melody(Dulcimer, 0, 0.2, "x..x")
            .Melody(Fiddle, -1, 0.1, ".x..", octave: -1)
            .Melody(Recorder, 0, 0.15, "..x.")
            .SecondVoice(Recorder, -7, -0.2, "...x")
            .Chords(Harp, -5, -0.45, "E3", "13243231 13245432")
            .Chords(Viols, -12, 0.45, "G3", "x-------", "..xx")
            .Roots(Bass, -5, "E2", "1--15---")
            .Drums(-11, -0.1, "D--tD-t- D--tD-tt")
            .Drums(-24, 0.5, ".s.s.s.s", ".xxx")
            .Mix(Brisk),
        ["music-2-3"] = () => new Arrangement(Tunes.DownTheCellarStairs())
            .Melody(Horn, 0, 0.1, "x..x", octave: -1)
            .Melody(Fiddle, -1, -0.2, ".xx.")
            .Melody(Recorder, -4, 0.25, "...x")
            .SecondVoice(Horn, -7, 0.3, ".xx.", octave: -1)
            .Chords(Lute, -5, -0.5, "G3", "x-xx-xxx")
            .Chords(Dulcimer, -9, 0.55, "E4", "13243231", "x.x.")
            .Roots(Cello, -7, "A2", "11511815")
            .Roots(Bass, -5, "E2", "1--1--5-")
            .Drums(-7, 0, "B-tDB-Dt B-tDBtDt B-tDB-Dt BttDBDDt")
            .Drums(-20, 0.5, "ssjsssjs", ".xxx")
            .Mix(Fierce),

        ["music-3-1"] = () => new Arrangement(Tunes.TheCrookedWager())
            .Melody(Dulcimer, -1, 0.2, "xx...")
            .Melody(Recorder, -1, 0.15, "..x..")
            .Melody(Lute, 0, 0.2, "...x.", octave: -1)
            .Melody(Chime, -9, 0.5, "...xx")
            .Melody(Fiddle, -3, -0.1, "....x", octave: -1)
            .Chords(Harp, -5, -0.4, "E3", "1-2-3-- 1-3-432")
            .Roots(Viols, -13, "B2", "1------", ".xxx.")
            .Roots(Bass, -7, "E2", "1------")
            .Mix(Calm),
        ["music-3-2"] = () => new Arrangement(Tunes.TheCrookedWager())
            .Melody(Recorder, 0, 0.15, "x..x.")
            .Melody(Dulcimer, 0, 0.25, ".x..x")
            .Melody(Fiddle, -1, -0.1, "..x..", octave: -1)
            .SecondVoice(Fiddle, -8, -0.25, ".x.x.")
            .Chords(Lute, -4, -0.45, "E3", "1323432")
            .Chords(Viols, -12, 0.45, "G3", "x------", "...xx")
            .Roots(Bass, -5, "E2", "1---5--")
            .Drums(-11, -0.1, "D-t-D-t D-t-Dtt", "xxxx.")
            .Mix(Brisk),
        ["music-3-3"] = () => new Arrangement(Tunes.TheCrookedWager())
            .Melody(Fiddle, 0, -0.15, "xx.x.")
            .Melody(Dulcimer, -6, 0.5, ".xxx.")
            .Melody(Horn, 0, 0.1, "..x.x", octave: -1)
            .SecondVoice(Recorder, -7, 0.3, "...x.")
            .Chords(Lute, -4, -0.5, "G3", "x-x-xxx")
            .Chords(Harp, -9, 0.5, "B3", "1234543", "x...x")
            .Roots(Cello, -7, "B2", "1151851")
            .Roots(Bass, -5, "E2", "1-1-5--")
            .Drums(-7, 0, "BtDtBtt BtDtBDt BtDtBtt BDDtBDD")
            .Drums(-20, 0.5, "ssjsjss", ".xxx.")
            .Mix(Fierce),

        ["music-boss"] = () => new Arrangement(Tunes.TheHouseAlwaysWins())
            .Melody(Horn, 0, 0.1, "xx.x.", octave: -1)
            .Melody(Fiddle, -2, -0.25, ".xxx.")
            .Melody(Dulcimer, -3, 0.3, "....x")
            .SecondVoice(Horn, -5, 0.3, "..x..", octave: -1)
            .Chords(Lute, -7, -0.5, "F3", "x-1x-1x2", "xxxx.")
            .Chords(Viols, -9, 0.45, "D3", "x-------", "..xxx")
            .Roots(Bell, -12, "G3", "1------- ........ ........ ........")
            .Roots(Cello, -4, "C2", "11811815")
            .Roots(Bass, -6, "C2", "1--1--1-")
            .Drums(-5, 0, "B-tB-tDt B-tB-tDD B-tB-tDt BttBDDBD", "xxxx.")
            .Drums(-10, 0, "B--D.... B--D..tt", "....x")
            .Drums(-20, 0.5, "jssjssjs", ".xxx.")
            .Mix(Fierce),
    };
}
