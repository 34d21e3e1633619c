namespace Vantora.Game.Views;

/// <summary>One status of an enemy with the turns it has left, hidden while there are none.</summary>
internal sealed class StatusIcon : Picture
{
    private readonly Label _turns = new(TextStyles.Outlined(18, Palette.Cream)) { Position = new(14, 7) };

    public StatusIcon(MonsterState state) : base(ArtOf(state))
    {
        (State, Size, Visible) = (state, new(36), false);
        Add(_turns);
        this.AddTooltip(() => this.Explain(Explanations.Of(state))).TooltipIcon = Art;
    }

    public MonsterState State { get; }

    public int Turns
    {
        set
        {
            if (field != value) _turns.Text = $"{value}";
            field = value;
            Visible = value > 0;
        }
    }

    internal static string ArtOf(MonsterState state) => $"status-{state}".ToLowerInvariant();
}
