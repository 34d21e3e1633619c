namespace Vantora.Tools.Playtest;

/// <summary>Stands in for an attentive person, who makes the best of each turn but looks no further ahead.</summary>
internal class GreedyPlayer(RunPlan plan, Seat seat, RandomSource chance) : Player(plan, seat, chance)
{
    private const int GoldWorthRerolling = 4;

    protected override bool MakeMove()
    {
        var outlook = new Outlook(Board);
        return Aim(outlook) || UseAbility(outlook, isLast: false) || PlaceSuitDie(outlook) || Make(DicePlan.NextMove(outlook))
            || UseAbility(outlook, isLast: true);
    }

    // Keeping a card is paid with a die, which beats any upgrade. A new companion brings a die too.
    protected override Card? Choose(List<Card> offered, bool canKeep)
    {
        if (offered.OfType<CompanionCardInfo>().MaxBy(Tastes.Of) is { } best)
        {
            return canKeep && Tastes.Of(Board.Companion!) + 5 >= Tastes.Of(best) ? null : best;
        }
        return canKeep ? null : offered.OfType<UpgradeCardInfo>().MaxBy(card => Tastes.Of(card.upgradeCard, Board));
    }

    /// <summary>Buys the best that the purse allows. With gold to spare and nothing to want, it asks for a new offer.</summary>
    protected override bool Shop()
    {
        var wanted = Affordable.Where(card => Tastes.Of(card.item, Board) > 0).MaxBy(card => Tastes.Of(card.item, Board));
        var reroll = Board.Store.Reroll;
        return Click(wanted) || (Board.Purse.goldAmount - reroll?.price >= GoldWorthRerolling && Click(reroll));
    }

    private bool Aim(Outlook outlook) => Click(Board.Tabletop.Party
        .Select(member => new AbilitySense(outlook, member.Ability).Target)
        .FirstOrDefault(target => target is not null));

    private bool UseAbility(Outlook outlook, bool isLast) => Click(Board.Tabletop.Party.Select(member => member.Ability)
        .FirstOrDefault(ability => new AbilitySense(outlook, ability) is { Helps: true } sense && (isLast || !sense.ComesLast)));

    /// <summary>A suit die has few uses, so it takes the hardest slot that it fits.</summary>
    private bool PlaceSuitDie(Outlook outlook) => Make(Board.Tray.All.OfType<SpecialDice>()
        .SelectMany(die => Board.Tabletop.Slots.Select(slot => new Move(die, slot)))
        .Where(move => move.IsLegal)
        .MaxBy(move => outlook.WorthOfCompleting((DiceSlot)move.Target)));
}
