namespace Vantora.Game.Shell;

/// <summary>The game's sound effects. Each one's clip is its name in lower case with hyphens.</summary>
public enum Sound
{
    CardFolded,
    CardMoved,
    Coin,
    DiceDrop,
    DiceGrab,
    DiceRoll,
    DiceSlotCompleted,
    DiceSlotProgress,
    SkillAvailable,
    SkillUsed,
    DamageTaken,
    HeroPicked,
    HeroLocked,
    CardHovered,
    OpenInventory,
    CloseInventory,
    OpenLog,
    CloseLog,
    BossArrived,
    DungeonMasterArrived,
    DungeonMasterWillArrive,
    EnemyDamageUp,
    EnemyDamageDown,
    CoinDrop,
    Victory,
    Defeat,
    ItemPurchased,
    ItemsRerolled,
    SilverToGoldCoinConversion,
    CompanionSelected,
    GoldCoinDroppedOnPriceSlot,
}

/// <summary>The sounds of buttons and menus. Their clips start with "ui-".</summary>
public enum UISound
{
    ButtonClicked,
    ButtonHovered,
    ScreenChange,
    PanelOpen,
}
