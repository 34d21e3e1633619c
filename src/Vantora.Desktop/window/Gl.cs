namespace Vantora.Desktop;

/// <summary>The few OpenGL calls that MonoGame does not make for us, on the current thread's context.</summary>
internal static unsafe class Gl
{
    private const int Texture2D = 0x0DE1, Binding2D = 0x8069, Rgba = 0x1908, Bgra = 0x80E1, UnsignedByte = 0x1401;

    private static readonly Lazy<nint> FlushCall = new(() => Sdl.GlFunction("glFlush"), isThreadSafe: false);

    private static readonly Lazy<(nint Get, nint Bind, nint Image)> TextureCalls = new(
        () => (Sdl.GlFunction("glGetIntegerv"), Sdl.GlFunction("glBindTexture"), Sdl.GlFunction("glTexImage2D")),
        isThreadSafe: false);

    /// <summary>Starts the graphics driver on what has been drawn, and returns at once; false where it cannot.</summary>
    public static bool Flush()
    {
        if (FlushCall.Value == 0) return false;
        ((delegate* unmanaged<void>)FlushCall.Value)();
        return true;
    }

    /// <summary>Gives a texture new storage of the same size, with its pixels kept blue first; false where it cannot.</summary>
    /// <remarks>The pixels are left undefined, and the active unit is bound again to the texture that it had.</remarks>
    public static bool StoreBlueFirst(int texture, int width, int height)
    {
        var (get, bind, image) = TextureCalls.Value;
        if (get == 0 || bind == 0 || image == 0) return false;

        int bound;
        ((delegate* unmanaged<int, int*, void>)get)(Binding2D, &bound);
        ((delegate* unmanaged<int, int, void>)bind)(Texture2D, texture);
        ((delegate* unmanaged<int, int, int, int, int, int, int, int, void*, void>)image)(
            Texture2D, 0, Rgba, width, height, 0, Bgra, UnsignedByte, null);
        ((delegate* unmanaged<int, int, void>)bind)(Texture2D, bound);
        return true;
    }
}
