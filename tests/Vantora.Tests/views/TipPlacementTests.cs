/*
 * Checks where tutorial tips are placed on a board with few and with many enemies, by comparing
 * their world bounds with the areas that must stay clear.
 */
namespace Vantora.Tests.Views;

public sealed class TipPlacementTests
{
    [Theory]
    [InlineData(2, 3)]
    [InlineData(5, 2)]
    public void Tips_spread_over_the_free_spots_and_cover_no_frame_nor_what_is_played_with(int enemies, int spotsUsed)
    {
        var table = Table.With();
        var scene = table.Driver.Scene;
        // Set before the deal, so that tips are already on when the cards arrive.
        scene.Get<Save>().PlayerPrefs.SetInt(PrefKeys.TutorialToggle, 1);
        table.Deal([.. Enumerable.Repeat(Table.Monster("Total9"), enemies)]).Roll();
        table.Board.Tips.Show(TutorialId.HitPoints, table.Hero.hpSlot);
        table.Settle();

        var tips = scene.All<TutorialTip>().ConvertAll(tip => tip.WorldBounds);
        List<Rect> clear =
        [
            .. scene.All<TutorialFrame>().Select(frame => frame.Parent!.WorldBounds),
            scene.Get<BoardHud>().MainButton.WorldBounds, BoardLayout.Tray, BoardLayout.D6Set, BoardLayout.Holder,
        ];
        // Tips that share a spot have equal bounds, so the distinct bounds count the spots in use.
        Assert.Equal(spotsUsed, tips.Distinct().Count());
        Assert.DoesNotContain(tips, tip => clear.Exists(tip.Overlaps));
    }
}
