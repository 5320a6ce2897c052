using System.Runtime.InteropServices;

namespace Varnholt.Desktop.Devices;

/// <summary>
/// Finds the clicks that began and ended within one frame, such as a tap on a touchpad. Raylib only keeps a button's latest state and
/// loses them, so under X11 they are counted on a connection of our own. Elsewhere it finds none.
/// </summary>
sealed unsafe class QuickClicks
{
    const string X11 = "libX11.so.6";
    const string XInput = "libXi.so.6";
    const int RawButtonPress = 15;
    const int AllMasterDevices = 1;
    const int EventSize = 192;
    const int EventDataOffset = 48;
    const int ButtonOffset = 56;

    /// <summary>In the order in which X numbers them, from 1.</summary>
    static readonly MouseButton[] Buttons = [MouseButton.Left, MouseButton.Middle, MouseButton.Right];

    readonly nint _display = OperatingSystem.IsLinux() && Environment.Is64BitProcess && NativeLibrary.TryLoad(XInput, out _) ? Connect() : 0;
    readonly int[] _heard = new int[Buttons.Length];
    readonly int[] _unmatched = new int[Buttons.Length];

    /// <summary>Gathers the presses since the last call.</summary>
    public void Poll()
    {
        var message = stackalloc byte[EventSize];
        var mapping = stackalloc byte[Buttons.Length];
        while (_display != 0 && XPending(_display) > 0)
        {
            XNextEvent(_display, message);
            if (XGetEventData(_display, message) == 0) continue;

            var physical = *(int*)(*(byte**)(message + EventDataOffset) + ButtonOffset) - 1;
            XFreeEventData(_display, message);
            if ((uint)physical >= Buttons.Length) continue;

            // A left-handed mouse has its buttons swapped.
            XGetPointerMapping(_display, mapping, Buttons.Length);
            if ((uint)(mapping[physical] - 1) < Buttons.Length) _heard[(int)Buttons[mapping[physical] - 1]]++;
        }
    }

    /// <summary>How many presses the window never reported. Either side may hear of one a frame sooner, so each gets that long to match.</summary>
    public int TakeMissed(MouseButton button, int windowSawPresses)
    {
        var (waiting, heard) = (_unmatched[(int)button], _heard[(int)button]);
        var balance = waiting + heard - windowSawPresses;
        var expired = Math.Sign(waiting) == Math.Sign(balance) ? (int)float.MinMagnitude(waiting, balance) : 0;
        (_unmatched[(int)button], _heard[(int)button]) = (balance - expired, 0);
        return Math.Max(expired, 0);
    }

    static nint Connect()
    {
        var (display, major, minor, events) = (XOpenDisplay(0), 2, 2, 1 << RawButtonPress);
        if (display == 0 || XIQueryVersion(display, &major, &minor) != 0) return 0;

        var mask = new EventMask(AllMasterDevices, sizeof(int), (nint)(&events));
        XISelectEvents(display, XDefaultRootWindow(display), &mask, 1);
        XPending(display);
        return display;
    }

    [DllImport(X11)] static extern nint XOpenDisplay(nint name);
    [DllImport(X11)] static extern nint XDefaultRootWindow(nint display);
    [DllImport(X11)] static extern int XPending(nint display);
    [DllImport(X11)] static extern void XNextEvent(nint display, byte* message);
    [DllImport(X11)] static extern int XGetEventData(nint display, byte* message);
    [DllImport(X11)] static extern void XFreeEventData(nint display, byte* message);
    [DllImport(X11)] static extern void XGetPointerMapping(nint display, byte* mapping, int count);
    [DllImport(XInput)] static extern int XIQueryVersion(nint display, int* major, int* minor);
    [DllImport(XInput)] static extern void XISelectEvents(nint display, nint window, EventMask* masks, int count);

    readonly record struct EventMask(int Device, int Length, nint Bits);
}
