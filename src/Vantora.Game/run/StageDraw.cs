/*
 * Turns a stage's tokens into catalogue rows. The public Draw resolves the tokens in order: a
 * fixed token is looked up by id, while an open one rolls a tier and picks at random near it from
 * the candidates that suit the hero and the board. The rows gather in _drawn, which later picks
 * consult to avoid repeats, so the order of the tokens affects the result. Only the rows of the
 * leading kind are returned.
 */
namespace Vantora.Game.RunFlow;

/// <summary>Draws the rows that one stage's tokens ask for.</summary>
internal sealed class StageDraw(BoardManager board)
{
    private const int TopCompanionTier = 3;

    private readonly List<TieredRow> _drawn = [];

    private Catalogues Catalogues => board.Catalogues;

    /// <summary>The drawn rows of one kind: a stage that mixes kinds deals only the kind that takes precedence.</summary>
    public IReadOnlyList<TieredRow> Draw(IEnumerable<StageToken> tokens)
    {
        foreach (var token in tokens.Where(token => token is not StageToken.HeroSelection))
        {
            if (Draw(token) is { } row) _drawn.Add(row);
            else board.App.Log.Warning($"The stage token {token} deals nothing.");
        }

        // With two monsters and one upgrade drawn, the lowest precedence is 0, so only the
        // monsters are returned. With nothing drawn the result is empty.
        return [.. _drawn.Where(row => Precedence(row) == _drawn.Min(Precedence))];
    }

    private static int Precedence(TieredRow row) =>
        row switch { MonsterCard => 0, UpgradeCard => 1, BossCard => 2, CompanionCard => 3, _ => 4 };

    private TieredRow? Draw(StageToken token) => token switch
    {
        StageToken.FixedMonster monster => Catalogues.Monsters.GetById(board.Random.Pick(monster.Choices)),
        StageToken.FixedUpgrade upgrade => Catalogues.UpgradeCards.GetById(upgrade.Id),
        StageToken.FixedBoss boss => Catalogues.Bosses.GetById(boss.Id),
        StageToken.FixedCompanion companion => Catalogues.Companions.GetById(companion.Id),
        StageToken.FixedItem item => Catalogues.Items.GetById(item.Id),
        StageToken.Draw { Kind: StageType.Item } item => StoreOffer.Draw(board, item, [.. _drawn.OfType<Item>()]),
        StageToken.Draw draw => DrawCard(draw, draw.DrawTier(board.Random)),
        _ => null,
    };

    private TieredRow? DrawCard(StageToken.Draw token, int tier) => token.Kind switch
    {
        StageType.Enemy => board.Random.PickNearTier(MonsterCandidates(), tier),
        StageType.Boss => board.Random.PickNearTier(BossCandidates(), tier),
        StageType.Upgrade => board.Random.PickNearTier(UpgradeCandidates(), tier),
        _ => board.Random.PickNearTier(CompanionCandidates(), tier + CompanionTierBonus(tier)),
    };

    /// <summary>
    /// Rows already in _drawn are not left out here, so one stage can hold the same monster twice.
    /// </summary>
    private IEnumerable<MonsterCard> MonsterCandidates() =>
        Catalogues.Monsters.Where(row => SuitsHero(row.IncludesShield) && row.Tier != MonsterCard.SummonedTier);

    private IEnumerable<BossCard> BossCandidates()
    {
        // Jack meets only the bosses marked for the demo, except in an endless run.
        var basicOnly = board.Hero.cardId == HeroId.Jack && board.Parser.runId != RunId.Endless;
        return Catalogues.Bosses.Where(row =>
            SuitsHero(row.IncludesShield) && (row.IncludedInDemo || !basicOnly) && row.CardId != BossId.WokenDragon);
    }

    private IEnumerable<CompanionCard> CompanionCandidates() =>
        Catalogues.Companions.Where(row => SuitsHero(row.IncludesShield) && !_drawn.Contains(row));

    private IEnumerable<UpgradeCard> UpgradeCandidates() =>
        Catalogues.UpgradeCards.Where(row =>
            !_drawn.Contains(row) && !(row.CardId == UpgradeId.ExtraPocket && board.diceHolder.IsFull));

    /// <summary>
    /// A rolled tier of 2 becomes 3, while 3 stays 3, so the bonus never lifts a roll past the top
    /// tier.
    /// </summary>
    private int CompanionTierBonus(int tier) => board.Inventory.IsActive(ItemId.HeartInAJar) && tier != TopCompanionTier ? 1 : 0;

    private bool SuitsHero(bool needsShield) => !needsShield || board.Hero.includesShield;
}
