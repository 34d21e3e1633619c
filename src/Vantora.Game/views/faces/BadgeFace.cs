namespace Vantora.Game.Views;

/// <summary>The numbers that a card can wear.</summary>
public enum BadgeKind { Health, Shield, Soul, Attack }

/// <summary>A number on a heart, a shield, a spirit or crossed swords.</summary>
public sealed class BadgeFace : Node
{
    private readonly Label _number = new(TextStyles.Badge with { Size = 27 });

    public BadgeFace(BadgeKind kind, int value)
    {
        Size = new(Draggable.Side);
        Add(new Picture(ArtOf(kind)));
        Add(_number).Position = new(0, kind == BadgeKind.Soul ? 1 : -1);
        (_number.Text, Value) = ($"{value}", value);
    }

    public int Value
    {
        get;
        set
        {
            if (field != value) _number.Text = $"{value}";
            field = value;
        }
    }

    public static string ArtOf(BadgeKind kind) => kind switch
    {
        BadgeKind.Health => "badge-health",
        BadgeKind.Shield => "badge-shield",
        BadgeKind.Soul => "badge-soul",
        _ => "badge-attack",
    };
}
