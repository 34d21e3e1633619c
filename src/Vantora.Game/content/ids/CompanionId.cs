/*
 * Numbers the companions from 6001 to 6020 as CompanionCard rows store them; CompanionCard also
 * singles out Archeologist and Scribe by these members.
 */
namespace Vantora.Game.Content;

/// <summary>The companions, by their catalogue ids.</summary>
public enum CompanionId
{
    Advisor = 6001,
    Healer = 6002,
    Seer = 6003,
    Princess = 6004,
    Monk = 6005,
    Seducer = 6006,
    Guard = 6007,
    Bard = 6008,
    Treasurer = 6009,
    Spy = 6010,
    Shopkeeper = 6011,
    Archeologist = 6012,
    Peasant = 6013,
    Beggar = 6014,
    Wanderer = 6015,
    Fisherman = 6016,
    Gambler = 6017,
    Cook = 6018,
    Artist = 6019,
    Scribe = 6020,
}
