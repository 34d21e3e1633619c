/*
 * Numbers the bosses from 5001 to 5011; BossCard rows store the number, so renumbering a member
 * breaks that link.
 */
namespace Vantora.Game.Content;

/// <summary>The bosses, by their catalogue ids.</summary>
public enum BossId
{
    VampireCount = 5001,
    SlimeKing = 5002,
    Thornmother = 5003,
    Illusionist = 5004,
    Phoenix = 5005,
    Ringmaster = 5006,
    Lich = 5007,
    PowderColossus = 5008,
    Shapeshifter = 5009,
    SleepingDragon = 5010,
    WokenDragon = 5011,
}
