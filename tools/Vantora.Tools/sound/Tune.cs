namespace Vantora.Tools.Sound;

/// <summary>A stretch of melody with "|" between its bars, and one chord for each bar.</summary>
internal sealed record Strain(string Chords, string Melody);

/// <summary>
/// One bar of a tune: the strain it is in, its place there, its chord and its melody counted from the bar line.
/// </summary>
internal sealed record Bar(int Strain, int Number, Chord Chord, List<Note> Melody);

/// <summary>Strains in playing order. The metre is the steps in each beat: [3, 3] is a jig, [2, 2, 2] a waltz.</summary>
internal sealed record Tune(int StepsPerMinute, int[] Metre, Strain[] Strains)
{
    public int StepsPerBar => Metre.Sum();

    public double StepSeconds => 60.0 / StepsPerMinute;

    public bool IsBeat(double step) => Metre.Where((_, beat) => Metre.Take(beat).Sum() == step).Any();

    public List<Bar> Bars() => [.. Strains.SelectMany(BarsOf)];

    private IEnumerable<Bar> BarsOf(Strain strain, int index)
    {
        var chords = Notation.Chords(strain.Chords);
        var bars = strain.Melody.Split('|');
        if (chords.Length != bars.Length)
            throw new FormatException($"'{strain.Chords}' does not give one chord to each of {bars.Length} bars.");
        for (var number = 0; number < bars.Length; number++)
        {
            var (notes, steps) = Notation.Notes(bars[number]);
            if (steps != StepsPerBar)
                throw new FormatException($"The bar '{bars[number].Trim()}' has {steps} steps, not {StepsPerBar}.");
            yield return new Bar(index, number, chords[number], notes);
        }
    }
}
