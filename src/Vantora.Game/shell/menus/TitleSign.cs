namespace Vantora.Game.Shell;

/// <summary>The logo over a sword that carries the game's motto.</summary>
public sealed class TitleSign : Node
{
    public TitleSign()
    {
        Position = new Vector2(Scene.Center.X, 165);
        Add(new LogoLocalizer { Size = new Vector2(940, 230) });
        Add(new Picture("menu-sword") { Size = new Vector2(860, 80), Position = new Vector2(0, 141) });
        Add(new Ribbon(Phrase.Of("The dungeon deals. You roll."), width: 470) { Position = new Vector2(0, 146) });

        // The sign is interface, so the pointer rests on it rather than on the hall behind it.
        foreach (var part in Children) part.CatchesPointer = true;
    }
}
