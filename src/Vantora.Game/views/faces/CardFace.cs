/*
 * Builds a card's front on CardBlank in two stages. The constructor frames the grouped slots and
 * picks the text beneath them. Of then adds the slots, badges, ability icon and tooltips for a
 * card that stands alone. Both stages take slot positions from Groups, so frames and slots line
 * up.
 */
namespace Vantora.Game.Views;

/// <summary>The front of a card with slots. On the board its slots, badges and ability are pieces that lie on it.</summary>
public sealed class CardFace : CardBlank
{
    private static readonly TextStyle SmallPrint = TextStyles.Rules with { Size = 16, LineHeight = 1.08f };
    private static readonly TextStyle Flavor = SmallPrint with { Italic = true, Color = Color.Hex(0x7A5032) };

    private readonly CardRow _row;

    /// <param name="borrowed">The hero whose ability is written on the card in place of its own.</param>
    internal CardFace(CardRow row, bool isElite = false, PartyRow? borrowed = null)
        : base(CardLook.Of(row, isElite), row.Name, row.Image, CardLayout.Divide(row), row switch
        {
            PartyRow => 172,
            UpgradeCard => 154,
            _ => 162,
        })
    {
        // Groups reads this field, so it must be set before the loop below.
        _row = row;
        foreach (var (printed, places) in Groups().Where(group => group.Printed.IsGroup))
        {
            // The midpoint of the first and last centres is the middle of the group only while its
            // places run in order along a line.
            Add(SlotFace.GroupFrame(printed)).Position = (places[0].Center + places[^1].Center) / 2;
        }

        // Only one text goes under the slots. A borrowed ability replaces just that text, while
        // name, portrait and colours stay the row's own. Lore gives way when the layout has two
        // lines.
        if (row is PartyRow party) WriteAbility(borrowed ?? party);
        else if (row is UpgradeCard) WriteBelowSlots(row.Description, SmallPrint);
        else if (!CardLayout.HasTwoLines(row)) WriteBelowSlots(row.LoreDescription, Flavor);

        // Stays null for other rows and for enemies without a description, which is why Of reaches
        // it with a null check.
        if (row is EnemyRow { Description.IsEmpty: false }) InfoMark = Add(new Picture("mark-info") { Position = new(76, 9) });
    }

    /// <summary>The sign that an enemy has a rule to read.</summary>
    public Picture? InfoMark { get; }

    /// <summary>The plate under an ability's name, unseen until a view lights it.</summary>
    internal Box? AbilityPlate { get; private set; }

    /// <summary>A whole card as it is printed, with tooltips, for any scene.</summary>
    public static CardFace Of(CardRow row)
    {
        var face = new CardFace(row);
        face.PrintSlots();
        if (row is EnemyRow enemy) face.Print(BadgeKind.Attack, enemy.Damage, CardLayout.Attack);
        if (row is HeroCard { IncludesShield: true })
        {
            face.Print(BadgeKind.Shield, HeroCardInfo.StartingShield, CardLayout.Shield);
        }
        if (row is HeroCard { CardId: HeroId.Warlock }) face.Print(BadgeKind.Soul, 0, CardLayout.Soul);
        if (row is PartyRow party)
        {
            face.Print(BadgeKind.Health, party.HealthAmount, CardLayout.HitPoints);
            face.Add(new AbilityFace(party) { Position = CardLayout.Ability }).AddTooltip(() => face.Explain(party));
        }
        face.InfoMark?.Add(new Node { Size = new(36) }).AddTooltip(() => face.Explain(row.Name, row.Description));
        return face;
    }

    /// <summary>
    /// Cuts the flat list of places into consecutive runs, one per condition. Dice counts of 1 and
    /// 2 give places[0..1] and then places[1..3]. The layout must supply at least as many places as
    /// the counts add up to, or the range throws.
    /// </summary>
    private IEnumerable<(SlotCondition Printed, Rect[] Places)> Groups()
    {
        var (places, next) = (CardLayout.SlotPlaces(_row), 0);
        foreach (var printed in _row.Slots)
        {
            yield return (printed, places[next..(next + printed.DiceCount)]);
            next += printed.DiceCount;
        }
    }

    private void PrintSlots()
    {
        foreach (var (printed, places) in Groups())
        {
            foreach (var (index, place) in places.Index())
            {
                // The slots after a group's first are marked as linked, and all of them explain
                // the same condition.
                Add(new SlotFace(printed, place.Width, isLinked: index > 0) { Position = place.Center })
                    .AddTooltip(() => this.Explain(printed));
            }
        }
    }

    private void Print(BadgeKind kind, int value, Vector2 position) =>
        Add(new BadgeFace(kind, value) { Position = position }).AddTooltip(() => this.Explain(kind));

    private void WriteBelowSlots(LocalizedText text, TextStyle style) =>
        Add(new CatalogueLabel(text, style) { Position = new(0, 128), Size = new(170, 62) });

    private void WriteAbility(PartyRow source)
    {
        // Added before the labels so that it lies beneath them once lit.
        AbilityPlate = Add(new Box { Position = new(12, 133), Size = new(160, 52), Radius = 9, Outline = Palette.Ink });
        AbilityPlate.Alpha = 0;
        var title = TextStyles.Name with { Size = 18, Align = TextAlign.Left };
        var gist = SmallPrint with { Color = Palette.Oak, Align = TextAlign.Left, LineHeight = 0.95f };
        Add(new CatalogueLabel(source.SpecialName, title) { Position = new(28, 119), Size = new(118, 24) });
        Add(new CatalogueLabel(source.Description, gist) { Position = new(28, 145), Size = new(118, 28) });
    }
}
