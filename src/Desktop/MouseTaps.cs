using System.Runtime.InteropServices;

namespace Valdrun.Desktop;

/// <summary>
/// Notices a press that is over before the frame reads the button, as a touchpad's tap is. The window library keeps
/// only the button's last state, so on X11 this listens in on the events as they reach the window's connection.
/// </summary>
internal static unsafe partial class MouseTaps
{
    private const int ButtonPress = 4;
    private const byte LeftButton = 1;

    private static delegate* unmanaged<nint, nint, byte*, int> decode;
    private static bool pressed;

    /// <summary>Call once the window is open.</summary>
    public static void Listen()
    {
        if (OperatingSystem.IsLinux() && glXGetCurrentDisplay() is not 0 and var display)
            decode = XESetWireToEvent(display, ButtonPress, &OnPress);
    }

    /// <summary>Whether the left button went down since the last call.</summary>
    public static bool Take() => Interlocked.Exchange(ref pressed, false);

    [UnmanagedCallersOnly]
    private static int OnPress(nint display, nint decoded, byte* wire)
    {
        if (wire[1] == LeftButton)
            pressed = true;
        return decode(display, decoded, wire);
    }

    [LibraryImport("libGL.so.1")]
    private static partial nint glXGetCurrentDisplay();

    [LibraryImport("libX11.so.6")]
    private static partial delegate* unmanaged<nint, nint, byte*, int> XESetWireToEvent(
        nint display,
        int kind,
        delegate* unmanaged<nint, nint, byte*, int> decoder
    );
}
