namespace Vantora.Game.TurnLoop;

/// <summary>The run's live state, and the way to every piece that works on it.</summary>
public sealed class BoardManager : Node
{
    private readonly List<Timer> _pendingSteps = [];

    public BoardManager(Catalogues catalogues)
    {
        Catalogues = catalogues;
        Counters = new(catalogues.Board);
        diceHolder = new(catalogues.Board.HolderSlots, catalogues.Board.OpenHolderSlots);
        Parser = new(catalogues[RunId.Normal]);
        Children.Add([Parser, Dealer, Roller, TurnEnd, EnemyTurn, StageEnd, Meter, Rescue, Undo, Offer, Grants, Tips]);
        Children.Add([new BoardKeys(), Purse, d6Set, diceHolder, Tabletop, Store, Tray, Loot, Effects]);
    }

    public Catalogues Catalogues { get; }
    public RunCounters Counters { get; internal set; }
    public StageCounters ThisStage { get; internal set; } = new();
    public Inventory Inventory { get; } = new();
    public DungeonLog Log { get; } = new();

    public Tabletop Tabletop { get; } = new() { Layer = Layers.Cards };
    public DiceTray Tray { get; } = new() { Layer = Layers.Table };
    public DiceHolder diceHolder { get; }
    public D6Set d6Set { get; } = new();
    public Purse Purse { get; } = new();
    public Loot Loot { get; } = new() { Layer = Layers.Table };
    public BoardEffects Effects { get; } = new() { Layer = Layers.Effects };
    public BoardTips Tips { get; } = new();

    public RunInfoParser Parser { get; }
    public CardDealer Dealer { get; } = new();
    public DiceRoller Roller { get; } = new();
    public TurnEnd TurnEnd { get; } = new();
    public EnemyTurn EnemyTurn { get; } = new();
    public StageEnd StageEnd { get; } = new();
    public TurnMeter Meter { get; } = new();
    public HeroRescue Rescue { get; } = new();
    public UndoMemory Undo { get; } = new();
    public CardOffer Offer { get; } = new();
    public Store Store { get; } = new();
    public ItemGrants Grants { get; } = new();

    public GameManager Game => field ??= Scene.Get<GameManager>();
    public RandomSource Random => App.Random;

    /// <summary>The hero, who is there from the moment the dungeon is entered.</summary>
    public HeroCardInfo Hero => Tabletop.Hero ?? throw new InvalidOperationException("No hero has entered the dungeon.");
    public CompanionCardInfo? Companion => Tabletop.Companion;

    public bool IsRunOver => Game.IsRunOver;

    /// <summary>Whether the player may roll, place dice and use abilities.</summary>
    public bool IsPlayersMove => Game.State == GameState.PlayerTurn && !TurnEnd.IsUnderWay && Hero.hp > 0;

    /// <summary>Whether the player may take an offer, buy or move on.</summary>
    public bool IsPlayersChoice => Game.State == GameState.SelectingCards && !Dealer.IsDealing && Hero.hp > 0;

    /// <summary>Whether everything that has been set in motion has run its course.</summary>
    public bool IsSettled
    {
        get
        {
            _pendingSteps.RemoveAll(static step => !step.IsPending);
            return _pendingSteps.Count == 0 && !Dealer.IsDealing;
        }
    }

    public void Play(Sound sound) => Scene.Get<GameAudioManager>().Play(sound);

    public void AddDiceToNextRoll(int dice) => Counters.rollAmountModificationCounter += dice;

    /// <summary>Logs that an item has acted, if it is active, and tells how many copies did.</summary>
    public int Announce(ItemId item)
    {
        var copies = Inventory.Active(item);
        if (copies > 0) Log.WriteUseOf(Catalogues[item]);
        return copies;
    }

    /// <summary>Heals a party member for each active copy of an item, and says so in the log.</summary>
    public void HealWith(ItemId item, int perCopy, PartyCard? member)
    {
        if (Announce(item) is > 0 and var copies) member?.Heal(perCopy * copies);
    }

    /// <summary>Waits until all has landed. A fallen hero holds it up until the revive or the end of the run.</summary>
    internal Wait UntilSettled() => Wait.Until(() => IsRunOver || (IsSettled && Hero.hp > 0));

    internal void Await(Timer step) => _pendingSteps.Add(step);

    protected override void Awake()
    {
        Game.OnEnter(this, GameState.DealingCards, () => Parser.ParseCurrentStageInfo());
        Game.OnEnter(this, GameState.EnemyTurn, EnemyTurn.Begin);
        Game.OnEnter(this, GameState.Victory, () => Scene.Get<DiscordWebhook>().Say(Hero.Name, Hero.hp));
        Game.OnEnter(this, GameState.Defeat, () => Scene.Get<DiscordWebhook>().Defeat(Hero.Name, Parser.currentStage));
        Inventory.Entered.Subscribe(this, item => App.Log.Info(item.IsShiny() ? "打开UIShary" : "关闭UIShary"));
    }
}
