namespace Vantora.Game.Items;

/// <summary>Something that an item or a trinket does at once. Several are joined with +, and act in that order.</summary>
internal delegate void Boon(BoardManager board);

/// <summary>The words in which the tables of item and trinket effects are written.</summary>
internal static class Boons
{
    public static Boon OpenHolderPlace => board => board.diceHolder.OpenAnotherSlot();
    public static Boon CheaperGold => board => board.Purse.silverConversionRate--;
    public static Boon ExtraTrinketDrop => board => board.Counters.amountOfTrinketsToUnlock++;
    public static Boon ChargeHero => board => board.Hero.Charge();

    /// <summary>A hit like any other: a shield or an emblem can still save the hero from it.</summary>
    public static Boon StrikeHeroDown => board => board.Hero.Hurt(board.Hero.hp);

    public static Boon StrikeCompanionDown => board => board.Companion?.Hurt(board.Companion.hp);

    public static Boon Gold(int gold) => board => board.Purse.AddGold(gold);

    public static Boon Rolls(int dice) => board => board.Counters.rollAmount += dice;

    public static Boon HealHero(int amount) => board => board.Hero.Heal(amount);

    public static Boon HealCompanion(int amount) => board => board.Companion?.Heal(amount);

    public static Boon WithCompanion(Boon boon) => board =>
    {
        if (board.Companion is not null) boon(board);
    };

    /// <summary>Adds shares of a colour to the pool from which each die's kind is drawn.</summary>
    public static Boon Shares(DieKind kind, int shares) => board =>
        board.Counters.numericalDiceProbabilityList =
            board.Counters.numericalDiceProbabilityList.AddRange(Enumerable.Repeat(kind, shares));
}
