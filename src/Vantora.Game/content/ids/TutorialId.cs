/*
 * Numbers the tips from 9001 to 9015 for Tutorial rows; game code picks one by member, as the D6
 * Set does.
 */
namespace Vantora.Game.Content;

/// <summary>The tips, by their catalogue ids.</summary>
public enum TutorialId
{
    FirstFight = 9001,
    TotalSlots = 9002,
    ExactSlots = 9003,
    DiceHolder = 9004,
    HitPoints = 9005,
    AbilitySlots = 9006,
    AbilityReady = 9007,
    D6Set = 9008,
    Shield = 9009,
    RedDice = 9010,
    BlueDice = 9011,
    OrangeDice = 9012,
    GrayDice = 9013,
    DungeonMaster = 9014,
    Boss = 9015,
}
