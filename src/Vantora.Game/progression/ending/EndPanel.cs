/*
 * Lays out the result of a finished run, which RunEnd has already recorded before it creates this
 * modal. The constructor builds the whole page from the board and the rewards: the hero with the
 * run's figures on the left, prizes and inventory on the right. Fill collects the prize nodes in
 * _prizes, and Start later animates them one after another. The page itself stores nothing; its
 * button only loads the main menu.
 */
namespace Vantora.Game.Progression;

/// <summary>The last page of a run: how it ended, what it earned and what the hero was carrying.</summary>
public sealed class EndPanel : Modal
{
    private const float ListWidth = 880;
    private const int ItemColumns = 11;
    private const float ItemSide = 68;

    private readonly Panel _panel = new(new Vector2(1340, 610)) { Position = new Vector2(0, 22) };
    private readonly Node _banner = new() { Position = new Vector2(0, -346) };
    /// <summary>
    /// Filled by Fill during construction and read by Start; the order of adding is the order of
    /// appearance.
    /// </summary>
    private readonly List<Node> _prizes = [];

    public EndPanel(BoardManager board, RunRewards rewards)
    {
        var isVictory = board.Game.State == GameState.Victory;
        // Must be set before ShowPrizes runs, since that reads the rewards from this property.
        Rewards = rewards;
        Dimmer.Fill = Color.Hex(isVictory ? 0x140C06 : 0x16040A).WithAlpha(0.86f);
        if (isVictory) Add(new Sunburst(900, Palette.Gold.WithAlpha(0.55f)) { Position = _banner.Position });
        Children.Add([_panel, _banner]);
        var title = TextStyles.Outlined(104, isVictory ? Palette.Gold : Palette.Red);
        _banner.Add(new LocalizedLabel(isVictory ? Phrase.Of("Victory!") : Phrase.Of("Defeat"), title) { Size = new(1100, 130) });

        ShowHero(board, isVictory);
        ShowPrizes(board, isVictory);
        ShowInventory(board);

        MenuButton = Add(new TextButton(Phrase.Of("Main Menu"), ButtonLook.Red) { Position = new(0, 388), Size = new(330, 88) });
        MenuButton.Clicked = () => App.LoadScene(SceneIndex.MainMenu);
    }

    public RunRewards Rewards { get; }
    public TextButton MenuButton { get; }

    protected override void Start()
    {
        _banner.Scale = new Vector2(2.2f);
        _banner.ScaleTo(1, 0.45f, Ease.OutBack).Unscaled().InBackground();
        foreach (var (index, prize) in _prizes.Index())
        {
            // Set at once, so that a prize stays hidden until its delay is over. The first starts
            // to grow at 0.4 s, the third at 0.4 + 0.15 * 2 = 0.7 s.
            prize.Scale = Vector2.Zero;
            prize.ScaleTo(1, 0.35f, Ease.OutBack).Delay(0.4f + 0.15f * index).Unscaled().InBackground();
        }
    }

    /// <summary>
    /// The difficulty is told by the number of stages alone, so these counts must follow the runs'
    /// stage lists. A count not listed here, such as 28, reads as Endless.
    /// </summary>
    private static Phrase DifficultyOf(Run run) => run.StageList.Count switch
    {
        29 => Phrase.Of("Easy Difficulty"),
        30 => Phrase.Of("Normal Difficulty"),
        31 => Phrase.Of("Hard Difficulty"),
        32 => Phrase.Of("Extreme Difficulty"),
        _ => Phrase.Of("Endless Difficulty"),
    };

    private void ShowHero(BoardManager board, bool isVictory)
    {
        var column = _panel.Add(new Node { Position = new Vector2(-464, 0) });
        if (isVictory) column.Add(new Sunburst(380, Palette.Gold.WithAlpha(0.4f)) { Position = new Vector2(0, -84) });
        var portrait = column.Add(Portrait.Of(board.Hero.hero, new Vector2(270, 310)));
        (portrait.Position, portrait.IsLit, portrait.Greyed) = (new Vector2(0, -104), isVictory, !isVictory);
        column.Add(new Ribbon(DifficultyOf(board.Parser.run), 344) { Position = new Vector2(0, 104) });

        // The stage index counts from zero and may have moved past the last stage. With 30 stages,
        // index 29 gives 30, and index 30 is held at 30 too.
        var stage = Math.Min(board.Parser.currentStage + 1, board.Parser.run.StageList.Count);
        AddFigure(Phrase.Of("Stage"), stage, 166);
        AddFigure(Phrase.Of("Turns"), board.Counters.totalTurnCount, 204);
        AddFigure(Phrase.Of("Gold"), board.Purse.goldAmount, 242);

        // Name and value are two labels of equal width on the same centre, one aligned left and
        // one right, which makes them the ends of one line.
        void AddFigure(Phrase name, int value, float y)
        {
            var line = column.Add(new Node { Position = new Vector2(0, y) });
            var style = TextStyles.Body with { Size = 24, Align = TextAlign.Left };
            line.Add(new LocalizedLabel(name, style) { Size = new Vector2(260, 32) });
            line.Add(new Label($"{value}", TextStyles.Heading with { Align = TextAlign.Right }) { Size = new Vector2(260, 36) });
        }
    }

    private void ShowPrizes(BoardManager board, bool isVictory)
    {
        var heroes = Rewards.newlyUnlockedHeroes;
        // New heroes halve the trinket section to make room: (880 - 20) / 2 = 430 wide, centred at
        // (430 - 880) / 2 = -225, with the heroes mirrored at 225 and a gap of 20 between. Without
        // them the section is 880 wide and centred at 0.
        var width = heroes.Count > 0 ? (ListWidth - 20) / 2 : ListWidth;
        var left = (width - ListWidth) / 2;
        var carried = board.Inventory.trinketsInInventory.Select(id => board.Catalogues[id]);
        // A victory lists the trinkets that have just dropped, a defeat those that the hero
        // carried; each has its own line for an empty list.
        var (title, shown, none) = isVictory
            ? (Phrase.Of("Trinkets found"), Rewards.droppedTrinkets, Phrase.Of("This hero has no more trinkets to find."))
            : (Phrase.Of("Trinkets"), carried, Phrase.Of("Win a run to find trinkets."));
        var trinkets = AddSection(title, new Vector2(left, -134), new Vector2(width, 250));
        Fill(trinkets, [.. shown.Select(Prize)], none);
        if (heroes.Count == 0) return;

        // There is at least one hero here, so the default phrase is not shown.
        Fill(AddSection(Phrase.Of("New heroes"), new Vector2(-left, -134), trinkets.Size), [.. heroes.Select(Prize)], default);
    }

    private void ShowInventory(BoardManager board)
    {
        var section = AddSection(Phrase.Of("Inventory"), new Vector2(0, 148), new Vector2(ListWidth, 246));
        // Eleven icons and their gaps take 11 * 68 + 10 * 8 = 828, which fits the scroll view's
        // width of 872. Check this sum before changing a column count or a side.
        var grid = new Grid(ItemColumns, new Vector2(ItemSide)) { Spacing = new Vector2(8), Padding = 8 };
        foreach (var (id, copies) in board.Inventory.itemsInInventory)
        {
            var icon = grid.Add(new ItemIcon(board.Catalogues[id], ItemSide, board.Hero.includesShield));
            if (id.IsShiny()) board.App.Log.Info("UIShiny显示");
            if (copies > 1) icon.Add(new Label($"x{copies}", TextStyles.Outlined(21, Palette.Cream)) { Position = new(18, 22) });
        }
        // An empty grid is dropped, and Fill writes the phrase into the section instead.
        if (grid.Children.Count == 0) Fill(section, [], Phrase.Of("Nothing but lint."));
        else section.Add(new SkinScrollView(grid, section.Size - new Vector2(8, 40)) { Position = new Vector2(0, 12) });
    }

    private Well AddSection(Phrase title, Vector2 position, Vector2 size)
    {
        // Callers give positions relative to the area right of the hero column; the 190 moves them
        // to the panel's own coordinates.
        var well = _panel.Add(new Well(size) { Position = position + new Vector2(190, 0) });
        well.Add(new TitlePlate(title, 22) { Position = new Vector2(0, 2 - size.Y / 2) });
        return well;
    }

    /// <summary>Lays prizes side by side, smaller if they are many, or says that there are none.</summary>
    private void Fill(Well section, List<Node> prizes, Phrase none)
    {
        var room = section.Size.X - 24;
        if (prizes.Count == 0)
        {
            var style = TextStyles.Body with { Color = Palette.Sand, Italic = true };
            section.Add(new LocalizedLabel(none, style) { Size = new Vector2(room, 120) });
            return;
        }

        // The row as a whole is shrunk, not its prizes, because Start animates each prize's own
        // scale up to 1. In a section 430 wide the room is 406: two trinkets take 2 * 170 + 14 =
        // 354 and keep their size, while three take 538 and shrink to about 0.75.
        var row = section.Add(new Row { Spacing = 14, Position = new Vector2(0, 12) });
        prizes.ForEach(prize => _prizes.Add(row.Add(prize)));
        // Has to come before the next line, which reads the arranged width.
        row.ArrangeNow();
        row.Scale = new Vector2(Math.Min(1, room / row.Size.X));
    }

    private static Node Prize(Trinket trinket) => new()
    {
        Size = new Vector2(170, 184),
        Children =
        {
            new TrinketIcon(trinket, 124) { Position = new Vector2(0, -26) },
            new CatalogueLabel(trinket.Name, TextStyles.Outlined(20, Palette.Cream) with { Wraps = true, LineHeight = 1.05f })
            {
                Position = new Vector2(0, 66),
                Size = new Vector2(170, 48),
            },
        },
    };

    private static Node Prize(HeroCard hero)
    {
        var portrait = Portrait.Of(hero, new Vector2(146, 184));
        // The texts are looked up inside the callback, because the portrait has not been added to
        // a parent yet and so cannot be asked for its scene here.
        portrait.AddTooltip(() =>
        {
            var texts = portrait.Scene.Get<LocalizationManager>();
            return Tooltips.Titled(texts.TextOf(hero.Name), texts.AbilityOf(hero));
        });
        return portrait;
    }
}
