using System.Text.Json.Serialization;

namespace Vantora.Game.Items;

/// <summary>How far the player has come in a store: what a continued run needs besides the offer itself.</summary>
/// <param name="Prices">The gold still to pay for each card, from left to right.</param>
/// <param name="Bought">Whether each card's item has been handed over.</param>
/// <param name="RerollFollowsVideo">A video was watched, and the reroll that it lets count apart is still to be paid.</param>
public sealed record StoreProgress(
    IReadOnlyList<int> Prices,
    IReadOnlyList<bool> Bought,
    int RerollCount,
    int RerollCountAd,
    int PaidTowardsReroll,
    [property: JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingDefault)] bool RerollFollowsVideo = false);
