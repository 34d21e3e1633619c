/*
 * Turns met dice slots into a single reward. OnSlotCompleted waits for the last slot and schedules
 * Complete, which folds the card and applies its effect to the hero, the dice holder or the
 * counters of the board. A picked card hands itself to the board's offer.
 */
namespace Vantora.Game.Cards;

/// <summary>An upgrade card, which stays on the board until its slots are met and then gives its one reward.</summary>
public sealed class UpgradeCardInfo(UpgradeCard row) : SlotCard(row)
{
    public UpgradeCard upgradeCard => (UpgradeCard)Row;

    public override void OnSlotCompleted(DiceSlot slot)
    {
        // Runs for each completed slot, but with three slots the first two do nothing; the third
        // starts Complete 0.35 seconds later.
        if (AreAllSlotsMet) Later(CheckSeconds, Complete);
    }

    protected override void OnPicked() => Board.Offer.Pick(this);

    protected override void Awake()
    {
        Add(new SlotCardView(this));
        base.Awake();
    }

    private void Complete()
    {
        SetFolded(true);
        var counters = Board.Counters;
        switch (upgradeCard.Special)
        {
            case UpgradeEffect.Health5: Board.Hero.Heal(5); break;
            case UpgradeEffect.Roll1: counters.rollAmount++; break;
            // Without a number, Charge pays for all of the hero's open slots.
            case UpgradeEffect.InstaSkill: Board.Hero.Charge(); break;
            case UpgradeEffect.ExtraHolder: Board.diceHolder.OpenAnotherSlot(); break;
            case UpgradeEffect.HealthChance: counters.AddChanceOf(DieKind.Healer); break;
            case UpgradeEffect.SkillChance: counters.AddChanceOf(DieKind.Ability); break;
            case UpgradeEffect.DismantleChance: counters.AddChanceOf(DieKind.Dismantle); break;
            case UpgradeEffect.ShieldChance: counters.AddChanceOf(DieKind.Shield); break;
            case UpgradeEffect.Block5: counters.isProtectedFromAttacks = true; break;
            case UpgradeEffect.DoubleRoll: counters.canDoubleRoll = true; break;
        }
    }
}
