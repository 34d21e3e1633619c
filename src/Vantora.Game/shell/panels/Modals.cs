namespace Vantora.Game.Shell;

/// <summary>Knows what covers the board: a menu, a dialog, an offer or a video.</summary>
public sealed class Modals
{
    private readonly List<Modal> _open = [];

    public bool AnyOpen => _open.Count > 0;

    /// <summary>The modal that the player sees in front, which need not be the one that opened last.</summary>
    public Modal? Top
    {
        get
        {
            Modal? top = null;
            foreach (var modal in _open)
            {
                if (top is null || modal.IsInFrontOf(top)) top = modal;
            }
            return top;
        }
    }

    /// <summary>Hands the cancel key to the top modal, and tells whether there was one to take it.</summary>
    public bool CancelTop()
    {
        if (Top is not { } top) return false;

        top.Canceled?.Invoke();
        return true;
    }

    internal void Opened(Modal modal) => _open.Add(modal);
    internal void Closed(Modal modal) => _open.Remove(modal);
}
