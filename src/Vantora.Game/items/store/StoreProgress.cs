namespace Vantora.Game.Items;

/// <summary>How far the player has come in a store: what a continued run needs besides the offer itself.</summary>
/// <param name="Prices">The gold still to pay for each card, from left to right.</param>
/// <param name="Bought">Whether each card's item has been handed over.</param>
public sealed record StoreProgress(
    IReadOnlyList<int> Prices, IReadOnlyList<bool> Bought, int RerollCount, int RerollCountAd, int PaidTowardsReroll);
