namespace Vantora.Game.Cards;

/// <summary>The verbs that the rules of monsters and bosses are written in.</summary>
internal static class EnemyMoves
{
    public static Action<EnemyCard> GainsAttack(int amount) => card => card.damageSlot.IncreaseEnemyDamage(amount);

    /// <summary>Brings one of the monsters into the fight.</summary>
    public static Action<EnemyCard> Summons(params MonsterId[] choices) =>
        card => card.Board.Dealer.Summon(card.Board.Catalogues[card.Board.Random.Pick(choices)]);

    public static Action<EnemyCard> SummonsAny(Func<MonsterCard, bool> qualifies) =>
        card => card.Board.Dealer.Summon(card.Board.Random.PickOrDefault(card.Board.Catalogues.Monsters.Where(qualifies)));

    /// <summary>Adds the card's attack to each of its open Totals.</summary>
    public static Action<EnemyCard> Feeds(int limit = int.MaxValue) =>
        card => card.Slots.ForEach(slot => slot.RaiseTotal(card.damage, limit));

    /// <summary>Adds 1 to the attack of every monster that stands at a fitting distance, counted to the right.</summary>
    public static Action<EnemyCard> Rallies(Func<int, bool> reaches) => card =>
        card.Board.Tabletop.activeMonsters
            .Where(other => reaches(other.Place - card.Place))
            .ForEach(other => other.damageSlot.IncreaseEnemyDamage(1));

    public static Action<EnemyCard> OnTurn(int turn, Action<EnemyCard> move) => card =>
    {
        if (card.Board.ThisStage.turnCounter == turn) move(card);
    };
}
