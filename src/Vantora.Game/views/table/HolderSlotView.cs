/*
 * Draws one slot of the holder, with the highlight switched at once and the lid eased as the slot
 * opens or locks.
 */
namespace Vantora.Game.Views;

/// <summary>A place in the dice holder: a recess that lights up under a die, or a padlocked lid.</summary>
internal sealed class HolderSlotView : FixtureView
{
    private readonly HolderSlot _slot;
    private readonly Box _highlight = new() { Size = new(60), Radius = 13, Fill = Palette.Brass, Outline = Palette.Gold };
    private readonly Picture _lid = new("holder-lock") { Size = new(60) };

    public HolderSlotView(HolderSlot slot)
    {
        _slot = slot;
        Add(new Box { Size = new(55), Radius = 11, Fill = Palette.Shadow, Outline = Palette.Leather, OutlineWidth = 2 });
        Children.Add([_highlight, _lid]);
        _lid.AddTooltip(() => this.Explain(Phrase.Of("Locked"), Phrase.Of("Some items open more places in the dice holder.")));
    }

    protected override void Show()
    {
        _highlight.Visible = _slot.HoveringDie is not null;
        Reveal(_lid, !_slot.IsOpen);
        // Reveal must run first, since the lid's height comes from its new alpha: at 0.5 it is 12
        // units up, and at 0 it is 24 up and gone.
        _lid.Position = new(0, -24 * (1 - _lid.Alpha));
    }
}
