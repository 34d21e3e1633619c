using System.Runtime.InteropServices;

namespace Vantora.Desktop;

internal enum SdlEventType : uint
{
    Window = 0x200,
    KeyDown = 0x300, KeyUp,
    MouseMotion = 0x400, MouseDown, MouseUp, MouseWheel,
    PadAxis = 0x650, PadDown, PadUp, PadAdded, PadRemoved,
}

internal enum WindowChange : byte { Minimized = 7, Maximized, Restored, PointerEntered, PointerLeft, FocusGained, FocusLost }

internal enum PadAxis : byte { LeftX, LeftY, RightX, RightY, LeftTrigger, RightTrigger }

/// <summary>The members of SDL's event union that the game reads; the type says which of them hold.</summary>
[StructLayout(LayoutKind.Explicit, Size = 56)]
internal struct SdlEvent
{
    /// <summary>The mouse that SDL makes out of the first finger on a touch screen.</summary>
    public const int Finger = -1;

    [FieldOffset(0)] public SdlEventType Type;
    [FieldOffset(12)] public WindowChange WindowChange;

    [FieldOffset(16)] public int ScanCode;
    [FieldOffset(20)] public int KeyCode;

    [FieldOffset(12)] public int Mouse;
    [FieldOffset(16)] public byte MouseButton;
    [FieldOffset(20)] public int MouseX;
    [FieldOffset(24)] public int MouseY;
    [FieldOffset(28)] public float WheelX;
    [FieldOffset(32)] public float WheelY;

    [FieldOffset(12)] public byte PadButton;
    [FieldOffset(12)] public PadAxis Axis;
    [FieldOffset(16)] public short AxisValue;
}
