namespace Vantora.Game.Shell;

/// <summary>What is drawn and hit over what, from back to front; the gaps leave room for a dropdown's list.</summary>
public static class Layers
{
    public const int Backdrop = 0;
    public const int Cards = 10;

    /// <summary>Dice and coins that lie loose on the board.</summary>
    public const int Table = 20;
    public const int Hud = 30;

    /// <summary>Projectiles, flying coins and floating numbers.</summary>
    public const int Effects = 40;

    /// <summary>The die or coin being dragged.</summary>
    public const int Held = 50;

    /// <summary>Screens that take the board's place, such as the hero selection.</summary>
    public const int Panels = 60;
    public const int Drawers = 70;
    public const int Tips = 80;
    public const int Modals = 90;
    public const int Dialogs = 100;
    public const int Video = 110;
    public const int Tooltip = 120;
    public const int Pointer = 130;
}
