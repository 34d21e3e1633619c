/*
 * Fills a row once, in Awake: a caption, an icon for each of the latest trinkets that the
 * catalogue can resolve, and greyed padlocks up to five places.
 */
namespace Vantora.Game.Progression;

/// <summary>The trinkets found last, the newest first.</summary>
public sealed class DisplayLatestTrinkets : Row
{
    private const int SlotCount = 5;
    private const float Side = 60;

    public DisplayLatestTrinkets() => Spacing = 8;

    public IReadOnlyList<Trinket> Shown { get; private set; } = [];

    protected override void Awake()
    {
        var catalogue = Scene.Get<Catalogues>().Trinkets;
        // OfType comes before Take, so a lookup that gives null uses up none of the five places.
        Shown = [.. Scene.Get<TrinketUnlockManager>().Latest.Select(catalogue.GetById).OfType<Trinket>().Take(SlotCount)];

        var style = TextStyles.Outlined(21, Palette.Parchment) with { Align = TextAlign.Right };
        Add(new LocalizedLabel(Phrase.Of("Latest trinkets"), style) { Size = new Vector2(320, 32) });
        foreach (var row in Shown) Add(new TrinketIcon(row, Side));
        // With two trinkets shown, i runs over 2, 3 and 4 and adds three padlocks; with five it
        // adds none.
        for (var i = Shown.Count; i < SlotCount; i++)
        {
            Add(new Well(new Vector2(Side))).Add(new Picture("icon-padlock") { Size = new(30), Greyed = true, Alpha = 0.4f });
        }
    }
}
