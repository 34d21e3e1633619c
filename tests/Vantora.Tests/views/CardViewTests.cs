/*
 * Checks how cards and what surrounds them are laid out and drawn: slots, tooltips, effects,
 * portraits, shadows and flipping. Layout and catalogue tests read the rows directly, while the
 * others set up a Table or a bare scene and move it on through its driver. Time passes only when
 * the driver steps, and several checks depend on whether the scene has been presented before them.
 */
namespace Vantora.Tests.Views;

public class CardViewTests
{
    [Fact]
    public void The_slots_of_every_card_lie_on_its_parchment_without_overlap()
    {
        var all = Table.Catalogues;
        CardRow[] rows = [.. all.Heroes, .. all.Companions, .. all.UpgradeCards, .. all.Monsters, .. all.Bosses];

        Assert.All(rows, row =>
        {
            // The parchment runs from the dividing line down to 160 and is 180 wide around the
            // card's middle. A divide at 40, for example, leaves a height of 120.
            var parchment = new Rect(-90, CardLayout.Divide(row), 180, 160 - CardLayout.Divide(row));
            var places = CardLayout.SlotPlaces(row);
            // The intersection equals the place only if the whole place lies inside the parchment.
            Assert.All(places, place => Assert.True(parchment.Intersect(place) == place, $"{row.Name} has too many slots"));
            // A place overlaps itself, so exactly one match means that it touches no other.
            Assert.All(places, place => Assert.Single(places, place.Overlaps));
        });
    }

    [Fact]
    public void A_monster_s_tooltips_cover_no_other_card_of_the_row()
    {
        var table = Table.Facing(Table.Monster("Exact1", "Total9"), Table.Monster("Total6"), Table.Monster("Odd"));
        var (first, others) = (table.Monsters[0], table.Monsters.Skip(1).Select(card => card.WorldBounds).ToList());
        table.Driver.Present();

        foreach (Node part in (Node[])[first.damageSlot, .. first.Slots])
        {
            // The pointer lands just off the part's own position, and the second that follows
            // gives the tooltip time to appear before its bounds are read.
            var tooltip = table.Driver.MovePointer(part.WorldPosition + new Vector2(1)).Step(1).Present().Scene.Get<TooltipView>();
            Assert.True(tooltip.Visible);
            Assert.DoesNotContain(others, tooltip.WorldBounds.Overlaps);
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Effects_are_made_only_while_the_scene_is_drawn_and_remove_themselves(bool isDrawn)
    {
        var table = Table.Facing(Table.Monster("Total9"));
        var (effects, monster) = (table.Board.Effects, table.Monsters[0]);
        // Presenting must come before the effects are played, since this is what tells the two
        // cases apart.
        if (isDrawn) table.Driver.Present();

        Enum.GetValues<Effect>().ForEach(effect => effects.Play(effect, monster));
        Enum.GetValues<Blow>().ForEach(blow => effects.Hit(table.Hero, (int)blow));
        effects.ShowNumber(monster.damageSlot, 2);
        effects.Flash(table.Hero.Ability, table.Hero.Row);
        effects.Projectile(table.Hero.Ability, monster);
        Assert.Equal(isDrawn, effects.Children.Count > 0);

        // Forty presented frames are the longest that any of these effects may last. The loop is
        // skipped when nothing is drawn, as there is nothing to wait for.
        for (var frame = 0; isDrawn && frame < 40; frame++) table.Driver.Frame().Present();
        Assert.Empty(effects.Children);
    }

    [Fact]
    public void The_catalogues_name_every_blow_and_no_other()
    {
        var all = Table.Catalogues;
        // The type argument names the common base, because monsters and bosses are rows of
        // different types.
        var blows = all.Monsters.Concat<EnemyRow>(all.Bosses).Select(row => row.SlashVFX)
            .Concat(all.Heroes.Select(row => row.SlashVFX));

        // This fails both ways: for a Blow that no row uses, and for a number in a row that has no
        // Blow.
        Assert.Equal(Enum.GetValues<Blow>(), blows.Distinct().Order().Select(blow => (Blow)blow));
    }

    [Fact]
    public void A_silenced_monster_shows_its_face_only_under_the_pointer_and_a_silenced_boss_always()
    {
        var table = Table.Facing(Table.Monster("Total9"));
        var boss = Table.Facing(Table.Catalogues[BossId.Lich]).Boss;
        var monster = table.Monsters[0];
        monster.SilenceEnemy();
        boss.SilenceEnemy();
        // The boss belongs to a second table with a scene of its own, so driving the first table
        // does not present it.
        boss.Scene.Present();

        Assert.True(IsDrawn(boss.Slots[0]));
        table.Driver.Step(1);
        Assert.False(IsDrawn(monster.Slots[0]));
        table.Driver.MovePointer(monster).Step(1);
        Assert.True(IsDrawn(monster.Slots[0]));
    }

    [Fact]
    public void A_second_form_shows_its_own_picture()
    {
        var table = Table.Facing(Table.Catalogues[BossId.SleepingDragon]);
        table.Driver.Present();

        table.Boss.Slay();
        table.Settle().Driver.Present();

        // Single also demands that just one card face is left once the second form has taken over.
        Assert.Equal(Table.Catalogues[BossId.WokenDragon].Image, table.Boss.Descendants<CardFace>().Single().Portrait.Art);
    }

    [Theory]
    [InlineData(0, false, false)]
    [InlineData(1, true, false)]
    [InlineData(5, true, true)]
    public void Shadows_follow_the_setting_at_once(int quality, bool shown, bool soft)
    {
        var table = Table.Facing(Table.Monster("Any"));
        table.GiveDie(3);
        var scene = table.Driver.Present().Scene;

        scene.Get<JsonPlayerPrefs>().SetInt(PrefKeys.ShadowQuality, quality);

        // The shadows are read straight after the setting changes, with no step in between, so a
        // change that waited for the next frame would fail.
        var shadows = scene.All<DropShadow>();
        Assert.NotEmpty(shadows);
        // A hidden shadow counts as not soft whatever its blur. Quality 1 therefore means visible
        // with no blur, and quality 5 visible with some.
        Assert.All(shadows, shadow => Assert.Equal((shown, soft), (shadow.Visible, shadow.Visible && shadow.Blur > 0)));
    }

    [Fact]
    public void A_flip_card_ignores_clicks_while_it_turns()
    {
        var card = new FlipCard(new Node()) { Position = Scene.Center };
        var game = HeadlessDriver.ForScene(scene => scene.Root.Add(card));

        // The second click comes 0.3 s into the turn. Were it taken, the card would be on its way
        // back and isFlipped false.
        game.Click(card).Step(0.3f).Click(card).Step(1);
        Assert.True(card.isFlipped);
        game.Click(card);
        Assert.False(card.isFlipped);
    }

    /// <summary>
    /// Judges by the draw list of the whole scene, not by flags on the node: one collected graphic
    /// on the node or below it is enough.
    /// </summary>
    private static bool IsDrawn(Node node)
    {
        var list = new DrawList();
        list.Collect(node.Scene);
        return list.Items.ToArray().Any(item => item.Graphic.IsWithin(node));
    }
}
