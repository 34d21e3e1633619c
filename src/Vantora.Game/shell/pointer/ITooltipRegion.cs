namespace Vantora.Game.Shell;

/// <summary>A group, such as a row of cards or of buttons, whose tooltips stand clear of all of it and so cover no neighbour.</summary>
public interface ITooltipRegion
{
    /// <summary>In world coordinates.</summary>
    Rect TooltipClearOf { get; }
}
