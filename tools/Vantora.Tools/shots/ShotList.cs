using Vantora.Game.Shell;

namespace Vantora.Tools.Shots;

/// <summary>Every screen and kind of stage, and how to get there.</summary>
internal static class ShotList
{
    public static IReadOnlyList<Shot> All { get; } =
    [
        // The start scene
        new("start", MenuShots.Start),

        // The interface's building blocks
        new("skin", SkinShots.Take),

        // Menus and settings
        new("main-menu", MenuShots.MainMenu),
        new("menu", MenuShots.Panels),
        new("settings", MenuShots.Settings),
        new("pause", MenuShots.Pause),
        new("camera", MenuShots.Camera),

        // Setting up a run, ending it, and the codex
        new("first-selection", ProgressShots.FirstSelection),
        new("selection", ProgressShots.Selection),
        new("victory", ProgressShots.Victory),
        new("defeat", ProgressShots.Defeat),
        new("codex", ProgressShots.Codex),

        // The board
        new("board", stage => stage.Launch(SceneIndex.Game)),
        new("board-fight", BoardShots.Fight),
        new("board-stages", BoardShots.Offers),
        new("board-revive", BoardShots.Revive),
        new("board-tips", BoardShots.Tips),

        // Cards and dice
        new("cards-fight", CardShots.Fight),
        new("cards-fullest", CardShots.Fullest),
        new("cards-boss", CardShots.Boss),
        new("cards-companions", CardShots.Companions),
        new("cards-upgrades", CardShots.Upgrades),
        new("cards-effects", CardShots.Effects),
        new("cards-faces", CardShots.Faces),

        // The store and the inventory
        new("store", StoreShots.Shopping),
        new("store-rich", StoreShots.FullBag),
        new("inventory", StoreShots.Inventory),
        new("item-grant", StoreShots.Grant),
    ];
}
