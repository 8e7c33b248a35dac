using System.Runtime.InteropServices;
using Raylib_cs;

namespace Torquin.Desktop;

/// <summary>
/// Raylib tells only how the mouse buttons stand at each frame, so a click shorter than a frame (a touchpad's tap on a slow machine)
/// would be lost. Under X11 this counts the presses on a connection of its own and reports those that Raylib missed.
/// </summary>
internal sealed unsafe partial class BriefClicks
{
    private const string Xlib = "libX11.so.6", XInput = "libXi.so.6";
    private const int RawButtonPress = 15, AllMasterDevices = 1;

    // Where XGenericEventCookie keeps its data, and XIRawEvent its button, on a 64-bit system.
    private const int EventBytes = 192, DataOffset = 48, ButtonOffset = 56;

    private readonly nint display = Connect();

    /// <summary>Presses heard less presses seen, by <see cref="MouseButton"/>; -1 while Raylib is the first to know of one.</summary>
    private readonly int[] unseen = new int[3];

    /// <param name="counts">Whether a press now would be meant for the window.</param>
    public void Listen(bool counts)
    {
        byte* notice = stackalloc byte[EventBytes];
        while (display != 0 && XPending(display) > 0)
        {
            _ = XNextEvent(display, notice);
            if (XGetEventData(display, notice) == 0)
                continue;

            int button = *(int*)(*(byte**)(notice + DataOffset) + ButtonOffset);
            XFreeEventData(display, notice);
            if (counts && ButtonOf(button) is { } known)
                unseen[(int)known]++;
        }
    }

    public int TakeMissed(MouseButton button, bool seenPressed)
    {
        int missed = unseen[(int)button] - (seenPressed ? 1 : 0);
        unseen[(int)button] = seenPressed && missed < 0 ? -1 : 0;
        return Math.Max(0, missed);
    }

    /// <summary>Raw events name the physical button, which a left-handed setting maps to another.</summary>
    private MouseButton? ButtonOf(int physical)
    {
        byte* mapping = stackalloc byte[3];
        _ = XGetPointerMapping(display, mapping, 3);
        return (physical is >= 1 and <= 3 ? mapping[physical - 1] : 0) switch
        {
            1 => MouseButton.Left,
            2 => MouseButton.Middle,
            3 => MouseButton.Right,
            _ => null,
        };
    }

    private static nint Connect()
    {
        if (!OperatingSystem.IsLinux() || !Environment.Is64BitProcess || !NativeLibrary.TryLoad(XInput, out _))
            return 0;

        nint display = XOpenDisplay(0);
        (int major, int minor, int bits) = (2, 2, 1 << RawButtonPress);
        if (display == 0 || XIQueryVersion(display, &major, &minor) != 0)
            return 0;

        var mask = new EventMask(AllMasterDevices, sizeof(int), (nint)(&bits));
        _ = XISelectEvents(display, XDefaultRootWindow(display), &mask, 1);
        return display;
    }

    [LibraryImport(Xlib)] private static partial nint XOpenDisplay(nint name);
    [LibraryImport(Xlib)] private static partial nint XDefaultRootWindow(nint display);
    [LibraryImport(Xlib)] private static partial int XPending(nint display);
    [LibraryImport(Xlib)] private static partial int XNextEvent(nint display, byte* notice);
    [LibraryImport(Xlib)] private static partial int XGetEventData(nint display, byte* notice);
    [LibraryImport(Xlib)] private static partial void XFreeEventData(nint display, byte* notice);
    [LibraryImport(Xlib)] private static partial int XGetPointerMapping(nint display, byte* mapping, int count);
    [LibraryImport(XInput)] private static partial int XIQueryVersion(nint display, int* major, int* minor);
    [LibraryImport(XInput)] private static partial int XISelectEvents(nint display, nint window, EventMask* masks, int count);

    private readonly record struct EventMask(int Device, int Length, nint Bits);
}
