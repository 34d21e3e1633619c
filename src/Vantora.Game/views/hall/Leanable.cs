namespace Vantora.Game.Views;

/// <summary>A group that moves to one side, once, when it starts on a wide screen.</summary>
public abstract class Leanable(float lean) : Node
{
    protected const float Distance = 70;

    private const float WideAspect = 1.7f;

    protected override void Start()
    {
        var (width, height) = App.Host.Display.Size;
        if ((float)width / height >= WideAspect) Position += new Vector2(lean, 0);
    }
}

/// <summary>Moves left on a wide screen.</summary>
public sealed class LeftLeanable() : Leanable(-Distance);

/// <summary>Moves right on a wide screen.</summary>
public sealed class RightLeanable() : Leanable(Distance);
