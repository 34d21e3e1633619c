namespace Vantora.Tools.Staging;

/// <summary>The real board with the cards that a test or a shot wants on it, played through real pointer events.</summary>
public sealed class Table
{
    private static readonly Lazy<Catalogues> Shipped = new(() => Catalogues.Load(HostDefaults.DataFolder));

    /// <summary>Takes the board as it is.</summary>
    public Table(HeadlessDriver driver) => (Driver, Board) = (driver, driver.Scene.Get<BoardManager>());

    /// <summary>Seats a hero on a board scene that has just loaded. Nothing is dealt until <see cref="Deal"/>.</summary>
    public Table(HeadlessDriver driver, HeroCard hero) : this(driver) => Board.Tabletop.Seat(new HeroCardInfo(hero));

    public static Catalogues Catalogues => Shipped.Value;

    public HeadlessDriver Driver { get; }
    public BoardManager Board { get; }
    public HeroCardInfo Hero => Board.Hero;
    public CompanionCardInfo Companion => Board.Companion!;

    /// <summary>Every monster on the table from left to right, the folded ones too.</summary>
    public List<MonsterCardInfo> Monsters => [.. Board.Tabletop.Enemies.OfType<MonsterCardInfo>().Reverse()];
    public BossCardInfo Boss => Board.Tabletop.Enemies.OfType<BossCardInfo>().First();

    /// <summary>A new game whose hero has 50 hit points and an ability that one die pays for.</summary>
    public static Table With(HeroId hero = HeroId.Queen, int seed = 1, string? cost = "Any") =>
        With((cost is null ? Catalogues[hero] : Catalogues[hero].WithSlots(cost)) with { HealthAmount = 50 }, seed);

    /// <summary>A new game with no window or tips, in which the hero starts with neither shield nor gold.</summary>
    public static Table With(HeroCard hero, int seed = 1)
    {
        var host = new HeadlessHost();
        new JsonPlayerPrefs(host).SetInt(PrefKeys.FirstTime, 0);
        var table = new Table(Launch(host, SceneIndex.Game, seed), hero);
        table.Hero.shieldSlot.Value = table.Board.Purse.goldAmount = 0;
        return table;
    }

    /// <summary>Starts the game in a scene, on frames long enough to play quickly.</summary>
    public static HeadlessDriver Launch(HeadlessHost host, int scene, int seed = 1, Catalogues? catalogues = null)
    {
        var app = VantoraApp.Create(host, seed, catalogues ?? Catalogues);
        app.LoadScene(scene);
        return new HeadlessDriver(app) { FrameSeconds = 0.05f }.Frame(0);
    }

    /// <summary>The record of a run that Jack has just begun.</summary>
    public static GameData NewRunRecord()
    {
        var table = With(HeroId.Jack, cost: null);
        table.Board.Parser.StartRun();
        return table.Driver.Scene.Get<Save>().CollectRun!()!;
    }

    /// <summary>A fight against the enemies, from left to right, in which it is the player's move.</summary>
    public static Table Facing(params EnemyRow[] enemies) => With().Deal(enemies);

    /// <summary>A monster with no rule, an attack of 3 and the given slots.</summary>
    public static MonsterCard Monster(params string[] slots) => Monster(MonsterId.Goblin, slots);

    /// <summary>A monster's rule on a card with an attack of 3 and the given slots, so that no tuning changes a test.</summary>
    public static MonsterCard Monster(MonsterId id, params string[] slots) => Catalogues[id].WithSlots(slots) with { Damage = 3 };

    /// <summary>
    /// Starts a run whose first stage deals these cards, from left to right, and goes on to the given stages: by default
    /// to two fights against a Slime.
    /// </summary>
    public Table Deal(IReadOnlyList<TieredRow> cards, string thenStages = "2001*2001")
    {
        var kind = cards[0] switch { MonsterCard => 'E', BossCard => 'B', CompanionCard => 'C', UpgradeCard => 'U', _ => 'I' };
        Board.Parser.run = Board.Parser.run with { StageList = Stage.ParseAll($"H*{kind}1*{thenStages}".TrimEnd('*')) };
        Board.Parser.SavedDraw = [.. cards.Reverse()];
        Board.Parser.StartRun();
        return Settle();
    }

    public Table Deal(params TieredRow[] cards) => Deal((IReadOnlyList<TieredRow>)cards);

    /// <summary>Seats a companion with 20 hit points whose ability one die pays for.</summary>
    public Table Join(CompanionId companion = CompanionId.Wanderer, string cost = "Any")
    {
        Board.Tabletop.Seat(new CompanionCardInfo(Catalogues[companion].WithSlots(cost) with { HealthAmount = 20 }));
        return this;
    }

    public Table Own(ItemId item, int copies = 1)
    {
        Board.Inventory.Add(item, copies);
        Board.Inventory.Arm(item);
        return this;
    }

    public Dice GiveDie(int face, DieKind kind = DieKind.Plain) => Give(new Dice(new(kind, face)));

    public T Give<T>(T die) where T : Draggable
    {
        Board.Tray.Throw(die);
        Driver.Frame();
        return die;
    }

    public Table Drag(Node piece, Node onto)
    {
        Driver.Drag(piece, onto);
        return this;
    }

    /// <summary>Drops a new die on a target and waits for all that follows.</summary>
    public Table Drop(int face, Node onto, DieKind kind = DieKind.Plain) => Drag(GiveDie(face, kind), onto).Settle();

    public Table Click(Node node)
    {
        Driver.Click(node);
        return Settle();
    }

    /// <summary>Pays for a card's ability and clicks it.</summary>
    public Table UseAbility(PartyCard card)
    {
        card.Slots.CompleteAll();
        return Settle().Click(card.Ability);
    }

    public Table Roll()
    {
        Board.Roller.RollDiceOnClick();
        return Settle();
    }

    /// <summary>Rolls if the turn still needs it, ends the turn, and waits for the player's next move.</summary>
    public Table EndTurn()
    {
        while (Board.Roller.CanRoll) Roll();
        Board.TurnEnd.EndTurnOnClick();
        return Settle();
    }

    /// <summary>Slays every enemy and ends the turn, which deals the next stage.</summary>
    public Table WinFight()
    {
        while (Board.Tabletop.ActiveEnemies is [var enemy, ..])
        {
            enemy.Slay();
            Settle();
        }
        return EndTurn();
    }

    /// <summary>Runs the clock until nothing moves any more, or until the revive offer waits for its answer.</summary>
    public Table Settle()
    {
        Driver.Frame().StepUntil(() => !Driver.Scene.Clock.IsBusy || (Board.Rescue.IsOffering && Board.IsSettled));
        return this;
    }
}

/// <summary>Ways to vary a catalogue's row.</summary>
public static class RowVariants
{
    public static T WithSlots<T>(this T row, params string[] slots) where T : CardRow
    {
        SlotCondition Slot(int index) => SlotCondition.Parse(slots.ElementAtOrDefault(index) ?? "");
        var changed = (CardRow)row with { DiceSlot1 = Slot(0), DiceSlot2 = Slot(1), DiceSlot3 = Slot(2) };
        return (T)(changed is EnemyRow enemy ? enemy with { IncludesSpecial = enemy.Slots.Any(slot => slot.IsSuit) } : changed);
    }
}
