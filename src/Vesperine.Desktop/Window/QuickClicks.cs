using System.Runtime.InteropServices;

namespace Vesperine.Desktop;

/// <summary>
/// Hears the clicks that begin and end within one frame, which Raylib misses: a tap on a touchpad, any click on a slow machine.
/// </summary>
/// <remarks>It listens to the X server on a connection of its own; on other systems it hears nothing.</remarks>
internal sealed unsafe partial class QuickClicks
{
    private const string X11 = "libX11.so.6", XInput = "libXi.so.6";
    private const int RawPress = 15, RawRelease = 16, MasterDevices = 1, GenericEvent = 35;

    // Where the fields lie in an event's envelope and in its data, counted in 32-bit words on a 64-bit system.
    private const int EnvelopeWords = 48, KindWord = 9, DataWord = 12, ButtonWord = 14;

    private readonly nint _display;

    // A press read in one frame may be released in the next, while Raylib sees both at once and so neither.
    private int _pressed;


    public QuickClicks()
    {
        if (!OperatingSystem.IsLinux() || !Environment.Is64BitProcess || !NativeLibrary.TryLoad(XInput, out _)) return;
        nint display = XOpenDisplay(0);
        int major = 2, minor = 2, wanted = 1 << RawPress | 1 << RawRelease;
        if (display == 0 || XIQueryVersion(display, &major, &minor) != 0) return;
        var mask = new EventMask(MasterDevices, sizeof(int), (nint)(&wanted));
        XISelectEvents(display, XDefaultRootWindow(display), &mask, 1);
        _display = display;
    }

    /// <summary>Whether the left and the right button each came up since the last call, after a press this listener heard.</summary>
    public (bool Left, bool Right) Take()
    {
        int clicked = 0;
        int* envelope = stackalloc int[EnvelopeWords];
        while (_display != 0 && XPending(_display) > 0)
        {
            XNextEvent(_display, envelope);
            if (envelope[0] != GenericEvent || XGetEventData(_display, envelope) == 0) continue;
            int button = 1 << Mapped((*(int**)(envelope + DataWord))[ButtonWord]);
            if (envelope[KindWord] == RawPress) _pressed |= button;
            else
            {
                clicked |= _pressed & button;
                _pressed &= ~button;
            }
            XFreeEventData(_display, envelope);
        }
        return ((clicked & 1 << 1) != 0, (clicked & 1 << 3) != 0);
    }

    /// <summary>Raw events know nothing of a left-handed player's swapped buttons.</summary>
    private int Mapped(int button)
    {
        byte* map = stackalloc byte[3];
        return button is >= 1 and <= 3 && XGetPointerMapping(_display, map, 3) >= 3 ? map[button - 1] : 0;
    }

    [LibraryImport(X11)]
    private static partial nint XOpenDisplay(nint name);

    [LibraryImport(X11)]
    private static partial nint XDefaultRootWindow(nint display);

    [LibraryImport(X11)]
    private static partial int XPending(nint display);

    [LibraryImport(X11)]
    private static partial int XNextEvent(nint display, int* envelope);

    [LibraryImport(X11)]
    private static partial int XGetEventData(nint display, int* envelope);

    [LibraryImport(X11)]
    private static partial void XFreeEventData(nint display, int* envelope);

    [LibraryImport(X11)]
    private static partial int XGetPointerMapping(nint display, byte* map, int length);

    [LibraryImport(XInput)]
    private static partial int XIQueryVersion(nint display, int* major, int* minor);

    [LibraryImport(XInput)]
    private static partial int XISelectEvents(nint display, nint window, EventMask* masks, int count);

    private readonly record struct EventMask(int Device, int Length, nint Bits);
}
