namespace Vantora.Game.Shell;

/// <summary>A scroll view with a brass bar.</summary>
public sealed class SkinScrollView : ScrollView
{
    public SkinScrollView(Node content, Vector2 size, bool horizontal = false) : base(content, horizontal)
    {
        Size = size;
        Bar.Fill = Palette.Brass;
    }

    /// <summary>Whether it goes back to the top each time it is shown.</summary>
    public bool ScrollsToTop { get; init; }

    protected override void OnEnable()
    {
        if (ScrollsToTop) ScrollToStart();
    }
}
