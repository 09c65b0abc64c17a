using System.Runtime.InteropServices;

namespace Marzello.Desktop.Window;

/// <summary>The fields of an SDL event that the game reads. <see cref="Kind"/> says which of them apply.</summary>
[StructLayout(LayoutKind.Explicit, Size = 56)]
internal struct SdlEvent
{
    [FieldOffset(0)]
    public SdlEventKind Kind;

    [FieldOffset(12)]
    public WindowChange Change;

    /// <summary>The first byte of typed text: UTF-8, ended by a zero.</summary>
    [FieldOffset(12)]
    public byte Text;

    [FieldOffset(20)]
    public int KeyCode;

    [FieldOffset(16)]
    public byte Button;

    [FieldOffset(20)]
    public int PointerX;

    [FieldOffset(24)]
    public int PointerY;

    /// <summary>Notches away from the player; a touchpad reports fractions.</summary>
    [FieldOffset(32)]
    public float WheelY;
}

internal enum SdlEventKind
{
    Quit = 0x100,
    Window = 0x200,
    KeyDown = 0x300,
    KeyUp = 0x301,
    Text = 0x303,
    PointerMove = 0x400,
    ButtonDown = 0x401,
    ButtonUp = 0x402,
    Wheel = 0x403,
}

internal enum WindowChange : byte
{
    Shown = 1,
    Hidden = 2,
    Minimised = 7,
    Maximised = 8,
    Restored = 9,
    FocusGained = 12,
    FocusLost = 13,
}
