using System.Runtime.InteropServices;
using Raylib_cs;

namespace Valquor.Desktop;

/// <summary>
/// Each press and release of the left mouse button, with its place. Raylib keeps only the button's latest state, which loses a click that
/// is over within one frame, as a touchpad's tap is on X11. There the events are therefore read as they come off the wire.
/// </summary>
internal sealed unsafe partial class LeftButton
{
    private const int PressEvent = 4;
    private const int ReleaseEvent = 5;

    private static readonly Queue<(Vector2 Pixel, bool Down)> _changes = [];
    private static readonly nint[] _decoders = new nint[ReleaseEvent + 1];

    private readonly bool _isTapped;

    public LeftButton()
    {
        var display = OperatingSystem.IsLinux() && Environment.Is64BitProcess ? CurrentDisplay() : 0;
        _isTapped = display != 0;
        for (var type = PressEvent; _isTapped && type <= ReleaseEvent; type++)
        {
            _decoders[type] = SetDecoder(display, type, &Decode);
        }
    }

    /// <summary>The changes since the last frame, for the caller to empty.</summary>
    public Queue<(Vector2 Pixel, bool Down)> Poll()
    {
        if (!_isTapped && (Raylib.IsMouseButtonPressed(MouseButton.Left) || Raylib.IsMouseButtonReleased(MouseButton.Left)))
        {
            _changes.Enqueue((Raylib.GetMousePosition(), Raylib.IsMouseButtonDown(MouseButton.Left)));
        }

        return _changes;
    }

    [UnmanagedCallersOnly]
    private static int Decode(nint display, ButtonEvent* decoded, byte* wire)
    {
        // The top bit only marks an event that another program sent.
        var type = wire[0] & 0x7F;
        var accepted = ((delegate* unmanaged<nint, ButtonEvent*, byte*, int>)_decoders[type])(display, decoded, wire);
        if (accepted != 0 && decoded->Button == 1)
        {
            _changes.Enqueue((new Vector2(decoded->X, decoded->Y), type == PressEvent));
        }

        return accepted;
    }

    [LibraryImport("libGL.so.1", EntryPoint = "glXGetCurrentDisplay")]
    private static partial nint CurrentDisplay();

    [LibraryImport("libX11.so.6", EntryPoint = "XESetWireToEvent")]
    private static partial nint SetDecoder(nint display, int type, delegate* unmanaged<nint, ButtonEvent*, byte*, int> decoder);

    [StructLayout(LayoutKind.Explicit)]
    private struct ButtonEvent
    {
        [FieldOffset(64)] public int X;
        [FieldOffset(68)] public int Y;
        [FieldOffset(84)] public int Button;
    }
}
