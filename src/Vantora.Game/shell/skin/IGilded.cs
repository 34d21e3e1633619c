namespace Vantora.Game.Shell;

/// <summary>A control whose face turns gold while it is the current choice, so that a gold ring would melt into it.</summary>
public interface IGilded
{
    bool IsGilded { get; }
}
