/*
 * Shows the catalogues as tabs over a scrolling grid of CodexEntry buttons. Opening a tab runs
 * Fill, which throws away the old list and hint and builds blank entries for the new rows. Update
 * then compares each entry with the list's window, hides those outside it and loads the visible
 * blank ones a few at a time. Entries and _list are replaced together in Fill, so Update works on
 * one page only.
 */
namespace Vantora.Game.Progression;

/// <summary>The pages of the codex.</summary>
public enum CodexTab { Heroes, Companions, Items, Trinkets, Monsters, Bosses }

/// <summary>Everything that the dungeon holds, one catalogue at a time.</summary>
public sealed class CodexPanel : Panel
{
    private const string HintKey = "isShowMeducer";
    private const int Columns = 6;
    private const int HighestBossTier = 1;

    /// <summary>A new card's pictures and texts take some milliseconds to paint, so a page fills over several frames.</summary>
    private const int CardsPerFrame = 1;

    private SkinScrollView? _list;

    public CodexPanel(float height) : base(new Vector2(1500, height), Phrase.Of("Codex"))
    {
        // The index is cast straight to CodexTab, so the captions below must keep the enum's
        // order.
        Tabs = Add(new Tabs { Position = new Vector2(0, 64 - height / 2), Opened = index => Fill((CodexTab)index) });
        Phrase[] captions =
        [
            Phrase.Of("Heroes"), Phrase.Of("Companions"), Phrase.Of("Items"),
            Phrase.Of("Trinkets"), Phrase.Of("Monsters"), Phrase.Of("Bosses"),
        ];
        foreach (var caption in captions) Tabs.AddTab(caption, new Node(), 220);
    }

    public Tabs Tabs { get; }

    public IReadOnlyList<CodexEntry> Entries { get; private set; } = [];

    /// <summary>The hint of the first visit to the trinkets, while it shows.</summary>
    public Node? Meducer { get => field is { IsDestroyed: false } ? field : null; private set; }

    public void OpenTab(CodexTab tab) => Tabs.OpenPanel((int)tab);

    protected override void OnEnable() => OpenTab(CodexTab.Heroes);

    protected override void Update(float dt)
    {
        if (_list is null) return;

        var (window, budget) = (_list.WorldBounds, CardsPerFrame);
        for (var i = 0; i < Entries.Count; i++)
        {
            var entry = Entries[i];
            // The margin keeps a card drawn while just its badges, which reach past its bounds,
            // are still inside the window.
            entry.Face.Visible = window.Overlaps(entry.WorldBounds.Inflate(CodexEntry.Margin));
            // The budget is tested last, so only a visible, blank entry spends it. The loop goes
            // on after it runs out, because later entries still need their visibility set.
            if (entry.Face.Visible && !entry.IsLoaded && budget-- > 0) entry.Load();
        }
    }

    private IEnumerable<TieredRow> RowsOf(CodexTab tab)
    {
        var catalogues = Scene.Get<Catalogues>();
        // Bosses keep the catalogue's order, and those with a tier outside 0 to 1 are left out.
        if (tab == CodexTab.Bosses) return catalogues.Bosses.Where(boss => boss.Tier is >= 0 and <= HighestBossTier);

        IEnumerable<TieredRow> rows = tab switch
        {
            CodexTab.Heroes => catalogues.Heroes,
            CodexTab.Companions => catalogues.Companions,
            CodexTab.Items => catalogues.Items,
            CodexTab.Trinkets => catalogues.Trinkets,
            _ => catalogues.Monsters,
        };
        // OrderBy is stable, so rows of one tier stay in catalogue order.
        return rows.OrderBy(row => row.Tier);
    }

    private void Fill(CodexTab tab)
    {
        _list?.Destroy();
        Meducer?.Destroy();
        Entries = [.. RowsOf(tab).Select(row => new CodexEntry(row))];

        // The first entry's size serves the whole grid, so the rows of a tab must all get the same
        // size from CodexEntry. An empty tab has no first entry to ask.
        var cell = Entries.Count > 0 ? Entries[0].Size : Vector2.Zero;
        var grid = new Grid(Columns, cell) { Spacing = new Vector2(36, 36), Padding = CodexEntry.Margin };
        Entries.ForEach(entry => grid.Add(entry));
        grid.ArrangeNow();
        _list = Add(new SkinScrollView(grid, new Vector2(1456, Size.Y - 120)) { Position = new Vector2(0, 36) });
        if (tab == CodexTab.Trinkets && !App.Preferences.HasKey(HintKey)) ShowHint();
    }

    private void ShowHint()
    {
        // Stored as soon as the hint appears, not when it is closed, so switching tabs also uses
        // it up.
        App.Preferences.SetInt(HintKey, 1);
        var hint = Add(new Panel(new Vector2(900, 130), look: PanelLook.Parchment) { Position = new Vector2(0, Size.Y / 2 - 114) });
        var text = Phrase.Of("Win a run to find trinkets. Once found, they can be taken into any run when you choose your hero.");
        hint.Add(new LocalizedLabel(text, TextStyles.Rules with { Size = 24 }) { Size = new Vector2(790, 80) });
        hint.AddCloseButton(hint.Destroy);
        Meducer = hint;
    }
}
