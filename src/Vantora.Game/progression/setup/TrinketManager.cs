namespace Vantora.Game.Progression;

/// <summary>The row of trinkets that a hero will take into the run, and the rules for what may go into it.</summary>
public sealed class TrinketManager : Row
{
    private const int SlotCount = 3;

    /// <summary>Trinkets that do the same thing, or opposite things: the row holds at most one of each group.</summary>
    private static readonly IReadOnlyList<TrinketId[]> ExclusionGroups =
    [
        [TrinketId.DemonSlayer, TrinketId.MusicBox, TrinketId.Gramophone, TrinketId.SirensTongue],
        [TrinketId.SwordKey, TrinketId.DivineBranch, TrinketId.StrawHat],
        [TrinketId.BrokenTrident, TrinketId.CoffinSculpture, TrinketId.ArcaneCandle],
        [TrinketId.LoveInABottle, TrinketId.BraveHerosSoul],
    ];

    private readonly HeroCard _hero;

    public TrinketManager(HeroCard hero)
    {
        (_hero, Spacing) = (hero, 18);
        Slots = [.. Enumerable.Range(0, SlotCount).Select(_ => Add(new LoadoutSlot()))];
        foreach (var (index, slot) in Slots.Index()) slot.Clicked = () => OpenTrinketSelection(index, slot);
    }

    public IReadOnlyList<LoadoutSlot> Slots { get; }

    public List<TrinketId> Chosen => [.. Slots.Select(slot => slot.Trinket).OfType<Trinket>().Select(row => row.TrinketId)];

    /// <summary>Opens the first slots and locks the rest, which lose what they held.</summary>
    public void RenderSlots(int availableSlotNumber)
    {
        foreach (var (index, slot) in Slots.Index()) slot.IsOpen = index < availableSlotNumber;
    }

    /// <summary>Opens the picker for a slot; the trace names the slot, then what each slot holds, 0 for nothing.</summary>
    private void OpenTrinketSelection(int index, LoadoutSlot slot)
    {
        App.Log.Info($"{index}");
        foreach (var each in Slots) App.Log.Info(each.Trinket is { } held ? $"{held.TrinketId:D}" : "0");
        Scene.Root.Add(new TrinketPicker(this, slot));
    }

    /// <summary>Why a trinket cannot be chosen, or null when it can.</summary>
    public Phrase? ObjectionTo(Trinket trinket)
    {
        var id = trinket.TrinketId;
        if (!Scene.Get<TrinketUnlockManager>().IsUnlocked(id)) return Phrase.Of("Not found yet. Win runs to find trinkets.");
        if (Chosen.Contains(id)) return Phrase.Of("Already chosen.");
        if (ExclusionGroups.Any(group => group.Contains(id) && group.Intersect(Chosen).Any()))
        {
            return Phrase.Of("Does not go with a trinket that you have chosen.");
        }
        return trinket.Shield && !_hero.IncludesShield ? Phrase.Of("Only for a hero with a shield.") : null;
    }
}
