namespace Vantora.Game.Shell;

/// <summary>A picture that fills the window, whatever its shape.</summary>
public sealed class Backdrop : Picture
{
    public Backdrop(string art) : base(art) => (CoversScreen, Fit) = (true, PictureFit.Cover);
}
