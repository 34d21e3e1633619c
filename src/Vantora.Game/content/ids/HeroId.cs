/*
 * Numbers the heroes from 1001 to 1021; HeroCard rows are read by number, so a member can be
 * renamed in code but not renumbered alone.
 */
namespace Vantora.Game.Content;

/// <summary>The heroes, by their catalogue ids.</summary>
public enum HeroId
{
    Jack = 1001,
    Queen = 1002,
    King = 1003,
    Joker = 1004,
    Warrior = 1005,
    Sorceress = 1006,
    Executioner = 1007,
    Paladin = 1008,
    Thief = 1009,
    Rogue = 1010,
    Gladiator = 1011,
    Sculptor = 1012,
    Wizard = 1013,
    Missionary = 1014,
    Knight = 1015,
    Craftsman = 1016,
    BloodMage = 1017,
    Trader = 1018,
    Enchanter = 1019,
    Savant = 1020,
    Warlock = 1021,
}
