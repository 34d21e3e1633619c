namespace Vantora.Game.Views;

/// <summary>The round icon of an ability, marked if it can be used only once a stage.</summary>
public sealed class AbilityFace : Picture
{
    public AbilityFace(PartyRow row) : base(row.SpecialAbilityIcon)
    {
        Size = new(50);
        if (row.SpecialOnce) Add(new Picture("mark-once") { Position = new(-19, 18), Size = new(27) });
    }
}
