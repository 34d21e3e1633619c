/*
 * Clicks through the hero selection and settles after each click, so that a call returns once the
 * game has come to rest; the panel is looked up in the scene afresh each time.
 */
namespace Vantora.Tools.Staging;

/// <summary>Sets up a run on the hero selection, through real pointer events.</summary>
public static class Setup
{
    public static HeroSelectionPanel HeroSelection(this HeadlessDriver game) => game.Scene.Get<HeroSelectionPanel>();

    public static RunSetup PickHero(this HeadlessDriver game, HeroId hero) =>
        game.Click(game.HeroSelection().Roster[hero]).Settle().HeroSelection().Setup;

    /// <summary>
    /// Single throws unless exactly one picker is in the scene after the click.
    /// </summary>
    public static TrinketPicker OpenPicker(this HeadlessDriver game, int slot) =>
        game.Click(game.HeroSelection().Setup.Loadout.Slots[slot]).Settle().Scene.All<TrinketPicker>().Single();

    public static HeadlessDriver PickTrinket(this HeadlessDriver game, int slot, TrinketId trinket) =>
        game.Click(game.OpenPicker(slot)[trinket]).Settle();

    public static HeadlessDriver EnterDungeon(this HeadlessDriver game) =>
        game.Click(game.HeroSelection().Setup.EnterButton).Settle();
}
