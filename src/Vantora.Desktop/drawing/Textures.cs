using System.Reflection;
using Microsoft.Xna.Framework.Graphics;

namespace Vantora.Desktop;

/// <summary>Makes the atlas's textures, kept in the order of colours that a software driver draws fastest.</summary>
/// <remarks>
/// MonoGame leaves it to the driver how a texture's pixels are kept, and hands them over red first. Without a graphics
/// card, the driver then keeps them red first, and draws every pixel of them through its general path; kept blue first,
/// as its own screen is, they go through a path for plain textured rectangles that took a bare window's frame from about
/// 4 ms to 2.3. A graphics card is indifferent. The driver turns the pixels round as they are handed over, so the rest of
/// the program goes on painting and uploading them red first. They must be handed over a rectangle at a time: given a
/// whole texture's pixels at once, MonoGame makes its storage anew, red first.
/// </remarks>
internal static class Textures
{
    private static readonly FieldInfo? Name =
        typeof(Texture).GetField("glTexture", BindingFlags.NonPublic | BindingFlags.Instance);

    /// <summary>Whether the textures made here are kept blue first; false if MonoGame no longer gives out their names.</summary>
    public static bool CanKeepBlueFirst => Name?.FieldType == typeof(int);

    public static Texture2D Make(GraphicsDevice device, int width, int height)
    {
        var texture = new Texture2D(device, width, height);
        if (Name?.GetValue(texture) is int name && name > 0) Gl.StoreBlueFirst(name, width, height);
        return texture;
    }
}
