/*
 * Takes delayed hits through Strike, which drops any that would land on a fallen companion.
 */
namespace Vantora.Game.DiceAndSlots;

/// <summary>The companion's hit points.</summary>
public sealed class CompanionHP(CompanionCardInfo companion) : HealthSlot(companion)
{
    public void DamageCompanion(int damage, int slashVFX = 0) => Strike(slashVFX, () =>
    {
        // A hit of 5 costs 4, but one of 1 or 0 costs 1.
        if (Board.Inventory.IsActive(ItemId.CrownEmblem)) damage = Math.Max(1, damage - 1);

        Change(-damage);
        Board.Log.Write($"Your companion has taken {damage} damage.");
        Board.HealWith(ItemId.HeartShapedBox, 2, Board.Hero);
        Board.HealWith(ItemId.ShinyHeartShapedBox, 3, Board.Hero);
    });
}
