using static Vantora.Tools.Sound.Signal;

namespace Vantora.Tools.Sound;

/// <summary>
/// A band playing a tune once round. Each player has a level in decibels against the others, a place from -1 (left) to
/// 1 (right) and, unless playing throughout, a list of strains such as "x.x." for the first and third.
/// </summary>
/// <remarks>
/// A pattern has one character for each step of a bar, or of several: "-" holds the last note and "." is a rest.
/// </remarks>
internal sealed class Arrangement(Tune tune)
{
    private readonly List<Bar> bars = tune.Bars();
    private readonly List<Stem> stems = [];
    private readonly Noise noise = new(tune.StepsPerMinute);

    private double BarSeconds => tune.StepsPerBar * tune.StepSeconds;

    public Arrangement Melody(Instrument instrument, double level, double pan, string? strains = null, int octave = 0) =>
        Play(instrument, level, pan, strains, bar => bar.Melody.Select(note => note with { Pitch = note.Pitch + 12 * octave }));

    /// <summary>A slower voice that follows the melody's beats on chord tones at least a third below.</summary>
    public Arrangement SecondVoice(Instrument instrument, double level, double pan, string? strains = null, int octave = 0) =>
        Play(instrument, level, pan, strains, bar =>
        {
            var onBeats = bar.Melody.Where(note => tune.IsBeat(note.Start)).ToList();
            var ends = onBeats.Skip(1).Select(note => note.Start).Append(bar.Melody[^1].Start + bar.Melody[^1].Length);
            return onBeats.Zip(ends, (note, end) => new Note(Below(note) + 12 * octave, note.Start, end - note.Start));

            int Below(Note note) =>
                bar.Chord.From(note.Pitch - 12).Last(pitch => note.Pitch - pitch is >= 3 and not 6);
        });

    /// <summary>Chord tones upwards from <paramref name="floor"/>: a digit picks one, and "x" sounds the lowest three.</summary>
    public Arrangement Chords(
        Instrument instrument, double level, double pan, string floor, string pattern, string? strains = null) =>
        Play(instrument, level, pan, strains, bar => Read(pattern, bar).SelectMany(stroke =>
        {
            const double StrumSteps = 0.05;
            var tones = bar.Chord.From(Notation.Pitch(floor));
            return (stroke.Sign == 'x' ? tones.Take(3) : [tones.ElementAt(stroke.Sign - '1')])
                .Select((pitch, i) => new Note(pitch, stroke.Step + i * StrumSteps, stroke.Length));
        }));

    /// <summary>A bass line of the chord's root "1", fifth "5" and octave "8".</summary>
    public Arrangement Roots(Instrument instrument, double level, string floor, string pattern, string? strains = null) =>
        Play(instrument, level, 0, strains, bar => Read(pattern, bar).Select(stroke => new Note(
            bar.Chord.RootFrom(Notation.Pitch(floor)) + stroke.Sign switch { '5' => 7, '8' => 12, _ => 0 },
            stroke.Step,
            stroke.Length)));

    /// <summary>Great drum "B", hand drum in the middle "D" and at the rim "t", shaker "s" and tambourine "j".</summary>
    public Arrangement Drums(double level, double pan, string pattern, string? strains = null)
    {
        var loop = Silence(bars.Count * BarSeconds);
        foreach (var (bar, start) in BarsIn(strains))
        {
            foreach (var (sign, step, _) in Read(pattern, bar))
                Place(loop, Strike(sign), bar, start, step);
        }
        stems.Add(new Stem(loop, level, pan, Echo: 0.6));
        return this;
    }

    public float[][] Mix(double level) => Mixer.Loop(stems, level);

    private Arrangement Play(
        Instrument instrument, double level, double pan, string? strains, Func<Bar, IEnumerable<Note>> notesOf)
    {
        var loop = Silence(bars.Count * BarSeconds);
        foreach (var (bar, start) in BarsIn(strains))
        {
            foreach (var note in notesOf(bar))
            {
                var sound = instrument(note.Hertz * noise.Vary(0.0008), note.Length * tune.StepSeconds, noise);
                Place(loop, sound, bar, start, note.Start);
            }
        }
        stems.Add(new Stem(loop, level, pan, Echo: 1));
        return this;
    }

    /// <summary>
    /// Sets a note down as a player would: never quite on time, leaning on the beat, and arching over four bars.
    /// </summary>
    private void Place(float[] loop, float[] sound, Bar bar, double barStart, double step)
    {
        var accent = step < 0.5 ? 1 : tune.IsBeat(Math.Floor(step)) ? 0.88 : 0.74;
        var arch = 0.82 + 0.18 * Math.Sin(Math.PI * (bar.Number % 4 + step / tune.StepsPerBar) / 4);
        // Slightly behind the bar line, so that no attack lies across the loop's seam.
        var lateness = 0.02 + 0.006 * noise.Next();
        loop.AddRound(sound, accent * arch * noise.Vary(0.08), barStart + step * tune.StepSeconds + lateness);
    }

    private float[] Strike(char sign) => sign switch
    {
        'B' => noise.Drum(62 * noise.Vary(0.02), 0.2).Scale(1.2),
        'D' => noise.Drum(92 * noise.Vary(0.03), 0.11),
        't' => noise.Drum(250 * noise.Vary(0.04), 0.03).Scale(0.6),
        's' => noise.Shaker().Scale(0.5),
        'j' => noise.Tambourine(),
        _ => throw new FormatException($"'{sign}' is not a drum."),
    };

    private IEnumerable<(Bar Bar, double Start)> BarsIn(string? strains) =>
        bars.Select((bar, index) => (bar, index * BarSeconds))
            .Where(entry => strains is null || strains[entry.bar.Strain] == 'x');

    private IEnumerable<(char Sign, int Step, int Length)> Read(string pattern, Bar bar)
    {
        var cycle = pattern.Split(' ');
        var signs = cycle[bar.Number % cycle.Length];
        if (signs.Length != tune.StepsPerBar)
            throw new FormatException($"The pattern '{signs}' does not have {tune.StepsPerBar} steps.");
        return signs.Select((sign, step) => (sign, step, 1 + signs.Skip(step + 1).TakeWhile(next => next == '-').Count()))
            .Where(stroke => stroke.sign is not ('-' or '.'));
    }
}
