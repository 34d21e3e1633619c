/*
 * Stages cards, dice and effects at chosen moments, most of them on a table that the private Seat
 * sets up with a hero and the Bard. Scripts fill slots directly or drive the pointer, then pass
 * time through Watch rather than plain steps, because effects need drawn frames. Faces differs: it
 * needs no table and lays out card faces in pages over the main menu. What is on screen when a
 * script returns becomes the shot's unsuffixed picture.
 */
using Vantora.Tools.Staging;

namespace Vantora.Tools.Shots;

/// <summary>Cards, dice and effects, staged to show every look that they have.</summary>
internal static class CardShots
{
    private static Catalogues Rows => Table.Catalogues;

    public static void Fight(ShotStage stage)
    {
        // The order matters: the code below picks monsters and their slots by index.
        var table = Seat(stage, HeroId.Warrior).Deal(
            Table.Monster(MonsterId.Goblin, "Total14", "Odd", "Any"),
            Table.Monster(MonsterId.Slime, "Double", "Lower3"),
            Table.Monster(MonsterId.Skeleton, "Triple", "Exact5", "Even"),
            Table.Monster(MonsterId.Cinderling, "Exact6", "Spade", "Higher4"),
            Rows.Monsters.First(monster => monster.IsMiniboss));
        var monsters = table.Monsters;
        table.Drop(4, monsters[0].Slots[0]).Drop(1, monsters[0].Slots[2]).Drop(4, monsters[2].Slots[0]);
        table.Drop(2, table.Board.d6Set.setSlots[1]).Hero.Slots.CompleteAll();
        monsters[2].Slots[4].Locks = SlotLock.Enemy;
        // Each kind gets its own face, counting down from 6: kind 0 shows 6 and kind 2 shows 4.
        // ToList gives the dice now, and just once, so that dice[2] below is one of those on the
        // table.
        var dice = Enum.GetValues<DieKind>().Select(kind => table.GiveDie(6 - (int)kind, kind)).ToList();
        table.Give(new SpecialDice(Suit.Spade));
        Watch(table.Settle().Driver, 1);
        stage.Snap("ready");

        // The button stays down over the next two pictures, until Release. The die shows 4, so the
        // Cinderling's "Higher4" slot takes it and the Slime's "Lower3" slot refuses it.
        var game = table.Driver.MovePointer(dice[2]).Hold(Key.MouseLeft);
        Watch(game.MovePointer(monsters[3].Slots[2].WorldPosition + new Vector2(14, 8)), 0.4f);
        stage.Snap("takes");
        Watch(game.MovePointer(monsters[1].Slots[2].WorldPosition + new Vector2(14, 8)), 0.4f);
        stage.Snap("refuses");

        Watch(game.Release(Key.MouseLeft).Click(table.Hero.Ability).MovePointer(monsters[3].Slots[2]), 1);
        stage.Snap("choice");
        // 0.62 seconds is timed to catch the projectile in flight, so a change to its speed needs
        // a new value here.
        Watch(game.Click(monsters[3]), 0.62f);
        stage.Snap("projectile");

        Watch(game, 2);
        // Called directly, so the lunge can be pictured without playing up to the enemy's turn.
        monsters[1].DealDamage();
        Watch(game, 0.7f);
        stage.Snap("lunge");
        Watch(game, 0.2f);
    }

    public static void Fullest(ShotStage stage) => Watch(Seat(stage, HeroId.Warlock).Crowd().Driver, 1);

    public static void Boss(ShotStage stage)
    {
        var table = Seat(stage, HeroId.Queen).Deal(Rows[BossId.Shapeshifter]);
        table.Boss.Slots.Unmet().CompleteAll();
        table.Settle().UseAbility(table.Hero).Boss.SilenceEnemy();
        Watch(table.Driver.MovePointer(table.Boss.WorldPosition - new Vector2(0, 40)), 1);
    }

    public static void Companions(ShotStage stage) => Offer(stage, Rows.Companions);

    public static void Upgrades(ShotStage stage) => Offer(stage, Rows.UpgradeCards);

    public static void Effects(ShotStage stage)
    {
        var table = Seat(stage, HeroId.Sorceress).Deal([.. Rows.Monsters.Take(6)]);
        var effects = table.Board.Effects;
        // Comes before the effects are asked for, since they are made only while frames are being
        // drawn.
        table.Driver.Present();
        foreach (var (index, monster) in table.Monsters.Index()) effects.Hit(monster, index);
        foreach (var effect in Enum.GetValues<Effect>())
        {
            // A grid of five to a row: effect 7 is in column 2 of row 1, at (1000, 790).
            var place = new Vector2(580 + 210 * ((int)effect % 5), 610 + 180 * ((int)effect / 5));
            effects.Play(effect, effects.Add(new Node { Position = place }));
        }
        effects.Flash(table.Companion.Ability, table.Companion.Row);
        effects.ShowNumber(table.Hero.hpSlot, -4);
        effects.ShowNumber(table.Companion.hpSlot, 3);
        Watch(table.Driver, 0.25f);
    }

    public static void Faces(ShotStage stage)
    {
        stage.Launch(SceneIndex.MainMenu);
        TieredRow[] rows =
            [.. Rows.Heroes, .. Rows.Companions, .. Rows.UpgradeCards, .. Rows.Bosses, .. Rows.Monsters, .. Rows.Items];
        var sheet = stage.Scene.Root.Add(new Box { CoversScreen = true, Fill = Palette.Night, Layer = Layers.Dialogs });
        var pages = rows.Chunk(30).ToList();
        foreach (var (number, page) in pages.Index())
        {
            // Runs after the page before has been snapped, so one sheet serves all the pages.
            sheet.DestroyChildren();
            foreach (var (index, row) in page.Index())
            {
                // Ten to a row and three rows, centred on the sheet: index 0 is at (-715.5, -290)
                // and index 29 at (715.5, 290). Items have a face class of their own; the other
                // rows must be CardRow or the cast throws.
                var face = sheet.Add<Node>(row is Item item ? new ItemFace(item) : CardFace.Of((CardRow)row));
                (face.Position, face.Scale) = (new(159 * (index % 10 - 4.5f), 290 * (index / 10 - 1)), new(0.73f));
            }
            // The last page is left for the caller's closing picture: 70 rows would give pages 1
            // and 2 a suffix and the third none.
            if (number < pages.Count - 1) stage.Snap($"{number + 1}");
        }
    }

    private static void Offer(ShotStage stage, IEnumerable<TieredRow> rows)
    {
        // Needs at least nine rows, as the pointer goes to the third card offered.
        var table = Seat(stage, HeroId.Savant).Deal([.. rows.Skip(6).Take(3)]);
        Watch(table.Driver.MovePointer(table.Board.Tabletop.Offered[2]), 0.5f);
    }

    private static Table Seat(ShotStage stage, HeroId hero)
    {
        // Set before the launch, because a scene reads the preferences as it loads.
        stage.Prefs.SetInt(PrefKeys.FirstTime, 0);
        var table = new Table(stage.Launch(SceneIndex.Game), Rows[hero]);
        table.Board.Tabletop.Seat(new CompanionCardInfo(Rows[CompanionId.Bard]));
        return table;
    }

    /// <summary>Lets time pass with every frame drawn, since effects are made only while someone looks.</summary>
    private static void Watch(HeadlessDriver game, float seconds)
    {
        for (var passed = 0f; passed < seconds; passed += game.FrameSeconds) game.Present().Frame();
    }
}
