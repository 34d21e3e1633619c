/*
 * Draws one of three faces, rebuilt whenever IsOpen or Trinket is set: the trinket, an invitation
 * to choose, or a padlock. TrinketManager opens and locks the slots, and TrinketPicker fills or
 * empties them.
 */
namespace Vantora.Game.Progression;

/// <summary>A place for one trinket before a run: locked, empty, or showing what its trinket does.</summary>
public sealed class LoadoutSlot : SkinButton
{
    private const float TextWidth = 300;

    /// <summary>
    /// Starts locked and with nothing drawn on its face; the first assignment to IsOpen or Trinket
    /// draws it.
    /// </summary>
    public LoadoutSlot() => (Size, Interactable) = (new Vector2(332, 214), false);

    public bool IsOpen
    {
        get => Interactable;
        set
        {
            // Interactable doubles as the open state and must change first, since the Trinket
            // setter reads IsOpen to choose the face. Assigning Trinket to itself is what redraws
            // a slot that stays open and keeps its trinket; locking the slot puts null there
            // instead.
            Interactable = value;
            Trinket = value ? Trinket : null;
        }
    }

    public Trinket? Trinket
    {
        get;
        set
        {
            field = value;
            Face.DestroyChildren();
            Face.Add(new Well(Size));
            if (value is not null) ShowTrinket(value);
            else if (IsOpen) ShowInvitation();
            else ShowSign("icon-padlock", Phrase.Of("Later heroes carry more"));
        }
    }

    private void ShowTrinket(Trinket trinket)
    {
        Face.Add(new TrinketIcon(trinket, 88) { Position = new Vector2(0, -52), BlocksPointer = false });
        var name = TextStyles.Heading with { Size = 23 };
        Face.Add(new CatalogueLabel(trinket.Name, name) { Position = new Vector2(0, 12), Size = new Vector2(TextWidth, 30) });
        var rules = TextStyles.Body with { Size = 19, VerticalAlign = VerticalAlign.Top };
        Face.Add(new CatalogueLabel(trinket.Description, rules) { Position = new(0, 65), Size = new(TextWidth, 70) });
    }

    private void ShowInvitation()
    {
        Face.Add(new Box { Size = new(88), Position = new(0, -26), Radius = 14, Outline = Palette.Brass, Dash = 9 });
        ShowSign("icon-add", Phrase.Of("Choose a trinket"));
    }

    private void ShowSign(string icon, Phrase caption)
    {
        Face.Add(new Picture(icon) { Size = new Vector2(60), Position = new Vector2(0, -26) });
        Face.Add(new LocalizedLabel(caption, TextStyles.Body) { Position = new(0, 54), Size = new(TextWidth, 56) });
    }
}
