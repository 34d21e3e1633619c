namespace Vantora.Game.Services;

/// <summary>A strip at the bottom of the screen, on which the game advertises itself.</summary>
public sealed class Banner : Panel
{
    public Banner() : base(new Vector2(760, 100))
    {
        Layer = Layers.Video;
        Add(new LogoLocalizer { Size = new Vector2(230, 56), Position = new Vector2(-230, 0) });
        var motto = Phrase.Of("The dungeon deals. You roll.");
        Add(new LocalizedLabel(motto, TextStyles.Heading) { Size = new Vector2(440, 48), Position = new Vector2(120, 0) });
    }

    protected override void Present() => Position = new Vector2(Scene.Center.X, Scene.Bounds.Bottom - Size.Y / 2 - 8);
}
