namespace Vantora.Tools.Playtest;

/// <summary>Lets rows of different catalogues be counted side by side.</summary>
internal static class RowIds
{
    public static Enum Id(this TieredRow row) => row switch
    {
        HeroCard hero => hero.CardId,
        CompanionCard companion => companion.CardId,
        MonsterCard monster => monster.CardId,
        BossCard boss => boss.CardId,
        UpgradeCard upgrade => upgrade.CardId,
        Item item => item.ItemId,
        _ => ((Trinket)row).TrinketId,
    };
}
