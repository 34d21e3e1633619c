namespace Vantora.Game.DiceAndSlots;

/// <summary>The face bag of the Roll button: three of each face, drawn without replacement, so streaks stay short.</summary>
public sealed class RNGManager(RandomSource random)
{
    private const float resetChance = 0.15f;
    private const int CopiesOfEachFace = 3;

    private readonly List<int> _availableNumbers = [];

    public int Get1to6()
    {
        // The early refill keeps the bag from being counted like a deck of cards.
        if (_availableNumbers.Count == 0 || random.Chance(resetChance)) ResetAvailableNumbers();

        var face = random.Pick(_availableNumbers);
        _availableNumbers.Remove(face);
        return face;
    }

    private void ResetAvailableNumbers()
    {
        _availableNumbers.Clear();
        _availableNumbers.AddRange(Enumerable.Range(1, 6).SelectMany(face => Enumerable.Repeat(face, CopiesOfEachFace)));
    }
}
