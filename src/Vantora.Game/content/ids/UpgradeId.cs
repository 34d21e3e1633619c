namespace Vantora.Game.Content;

/// <summary>The upgrade cards, by their catalogue ids.</summary>
public enum UpgradeId
{
    HeartyStew = 3001,
    SpareDie = 3002,
    Eureka = 3003,
    RedDye = 3004,
    BlueDye = 3005,
    ExtraPocket = 3006,
    OrangeDye = 3007,
    GrayDye = 3008,
    Pavise = 3009,
    SecondWind = 3010,
}
