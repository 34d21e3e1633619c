namespace Vantora.Game.Content;

/// <summary>Checks that every stage of a run can be dealt to any hero, whatever the hero has come to own.</summary>
internal sealed class RunCheck(Catalogues catalogues)
{
    // The sixth place is the Dungeon Master's.
    private const int MaxMonsters = BoardLayout.EnemyPlaces - 1;

    public void Check(Run run, RowReport at)
    {
        const string field = nameof(run.StageList);
        at.Require(run.StageList is [{ Type: StageType.Hero }, .., { Type: StageType.Boss }], field,
            "must begin with the hero selection and end with a boss");

        // The end-of-run panels tell the difficulty by the number of stages.
        var length = run.RunID switch
        {
            RunId.Easy => 29,
            RunId.Normal or RunId.GentleNormal => 30,
            RunId.Hard => 31,
            RunId.Extreme => 32,
            _ => run.StageList.Count,
        };
        at.Require(run.StageList.Count == length, field, $"has {run.StageList.Count} stages but must have {length}");

        foreach (var (index, stage) in run.StageList.Index())
        {
            foreach (var problem in ProblemsOf(stage, run.RunID).Distinct())
                at.Require(false, $"{field}[{index}]", $"\"{stage}\" {problem}");
        }
    }

    private IEnumerable<string> ProblemsOf(Stage stage, RunId run)
    {
        var isOffer = stage.Type is StageType.Companion or StageType.Upgrade or StageType.Item;
        if (stage.Type == StageType.None || stage.Tokens.Any(token => token.Kind != stage.Type))
            yield return "must hold known tokens, all of one kind";
        if (isOffer && stage.Tokens.Count != CardDealer.OfferPlaces)
            yield return $"must offer exactly {CardDealer.OfferPlaces} cards";
        if (stage.Tokens.Count > MaxMonsters) yield return $"has more than {MaxMonsters} cards";
        if (stage.Tokens.SkipLast(1).Any(CanBeMiniboss)) yield return "must deal its miniboss last, where its rule applies";
        if (!stage.Tokens.All(HasItsRows)) yield return "names a card that has no row";
        if (stage.Tokens.Any(DealsWhatOnlyARuleBrings)) yield return "deals a card that only a rule brings";

        // The cards of an offer must differ, and the shifts can send all of its tokens to one tier.
        var needed = isOffer ? CardDealer.OfferPlaces : 1;
        foreach (var draw in stage.Tokens.OfType<StageToken.Draw>())
        {
            if (draw.MinTier > draw.MaxTier) yield return "has a range that runs backwards";
            foreach (var tier in ReachableTiers(draw).Where(tier => SureCandidates(draw.Kind, tier, run) < needed))
                yield return $"can run out of cards of tier {tier}";
        }
    }

    private static bool CanBeMiniboss(StageToken token) => token switch
    {
        StageToken.Draw { Kind: StageType.Enemy } draw => draw.MaxTier >= MonsterCard.MinibossTier,
        StageToken.FixedMonster monster => monster.Choices.Any(id => id.Companion() is not null),
        _ => false,
    };

    /// <summary>The Dungeon Master, the second forms and the summoned come by their rules, never by a stage.</summary>
    private bool DealsWhatOnlyARuleBrings(StageToken token) => token switch
    {
        StageToken.Draw { Kind: StageType.Enemy } draw => draw.MaxTier >= MonsterCard.SummonedTier,
        StageToken.Draw { Kind: StageType.Boss } draw =>
            catalogues.Bosses.GetById(BossId.WokenDragon)?.Tier is { } tier && tier >= draw.MinTier && tier <= draw.MaxTier,
        StageToken.FixedMonster monster =>
            monster.Choices.Any(id => catalogues.Monsters.GetById(id)?.Tier == MonsterCard.SummonedTier),
        StageToken.FixedBoss boss => boss.Id == BossId.WokenDragon,
        _ => false,
    };

    private bool HasItsRows(StageToken token) => token switch
    {
        StageToken.FixedMonster monster => monster.Choices.All(id => catalogues.Monsters.GetById(id) is not null),
        StageToken.FixedBoss boss => catalogues.Bosses.GetById(boss.Id) is not null,
        StageToken.FixedCompanion companion => catalogues.Companions.GetById(companion.Id) is not null,
        StageToken.FixedUpgrade upgrade => catalogues.UpgradeCards.GetById(upgrade.Id) is not null,
        StageToken.FixedItem item => catalogues.Items.GetById(item.Id) is not null,
        _ => true,
    };

    /// <summary>The token's own tiers, and all to which items and trinkets can shift them.</summary>
    private static IEnumerable<int> ReachableTiers(StageToken.Draw draw) =>
        Enumerable.Range(draw.MinTier, Math.Clamp(draw.MaxTier - draw.MinTier + 1, 0, MonsterCard.SummonedTier))
            .SelectMany(tier => (int[])(draw.Kind switch
            {
                StageType.Companion when tier != 3 => [tier, tier + 1],
                StageType.Item => [tier, tier == 4 ? tier : tier + 1, 3, 4],
                _ => [tier],
            }))
            .Distinct();

    /// <summary>The cards of a tier that no filter can take away.</summary>
    private int SureCandidates(StageType kind, int tier, RunId run) => kind switch
    {
        StageType.Enemy => catalogues.Monsters.GetByTier(tier).Count(monster => !monster.IncludesShield),
        StageType.Boss => catalogues.Bosses.GetByTier(tier).Count(boss =>
            !boss.IncludesShield && (boss.IncludedInDemo || run == RunId.Endless)),
        StageType.Companion => catalogues.Companions.GetByTier(tier).Count(companion => !companion.IncludesShield),
        StageType.Upgrade => catalogues.UpgradeCards.GetByTier(tier).Count(card => card.CardId != UpgradeId.ExtraPocket),

        // An item keeps its twin out of the next place, so the two count as one.
        _ => catalogues.Items.GetByTier(tier)
            .Where(item => !item.Unique && !item.Shield)
            .Select(item => item.ItemId)
            .Except(StoreExclusions.AtWorst(run))
            .DistinctBy(id => id.Plain())
            .Count(),
    };
}
