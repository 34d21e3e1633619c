/*
 * Lays a title over a plate whose height is fixed by the text size, while Present refits its width
 * to the label.
 */
namespace Vantora.Game.Shell;

/// <summary>A dark plate with a brass edge that grows to fit its title.</summary>
public sealed class TitlePlate : Node
{
    private const float ArtHeight = 44;

    private readonly Picture _plate;

    public TitlePlate(Phrase title, float textSize = 26)
    {
        _plate = Add(new Picture("ui-title-plate") { NineSlice = 21, Scale = new Vector2(textSize * 1.95f / ArtHeight) });
        Label = Add(new LocalizedLabel(title, TextStyles.Name with { Size = textSize, Color = Palette.Parchment }));
    }

    public LocalizedLabel Label { get; }

    public Phrase Title { get => Label.Phrase; set => Label.Phrase = value; }

    /// <summary>
    /// The plate's scale multiplies this width again, hence the division: at text size 26 the scale
    /// is about 1.15, so a 200 wide title gets a plate drawn about 269 wide.
    /// </summary>
    protected override void Present() => _plate.Size = new Vector2(Label.PreferredSize.X / _plate.Scale.X + 60, ArtHeight);
}
