using System.Runtime.InteropServices;

namespace Vesperine.Desktop;

/// <summary>Finds out beforehand whether a window can open, because Raylib takes the process down when it cannot.</summary>
internal static unsafe class DisplayCheck
{
    public const string NoOpenGl = "Vesperine Hunt needs OpenGL 3.3, which this computer's graphics driver does not offer.";

    private const string NoDisplay = "Vesperine Hunt needs a graphical display, and none could be opened.";
    private const int MajorVersion = 0x2091, MinorVersion = 0x2092, ProfileMask = 0x9126, CoreProfile = 1;

    /// <exception cref="StartupException">There is no display, or it has no OpenGL 3.3.</exception>
    public static void Run()
    {
        if (!OperatingSystem.IsLinux()) return;
        if (!NativeLibrary.TryLoad("libX11.so.6", out var x11)) throw new StartupException(NoDisplay);
        nint display = ((delegate* unmanaged<nint, nint>)NativeLibrary.GetExport(x11, "XOpenDisplay"))(0);
        if (display == 0) throw new StartupException(NoDisplay);

        // A refused context arrives as a protocol error, which by default ends the process.
        var setHandler = (delegate* unmanaged<nint, nint>)NativeLibrary.GetExport(x11, "XSetErrorHandler");
        nint previous = setHandler((nint)(delegate* unmanaged<nint, nint, int>)&IgnoreError);
        bool offered = OffersOpenGl(x11, display);
        ((delegate* unmanaged<nint, int, int>)NativeLibrary.GetExport(x11, "XSync"))(display, 0);
        setHandler(previous);

        // The connection stays open: a bare X server resets itself when its last client leaves.
        if (!offered) throw new StartupException(NoOpenGl);
    }

    private static bool OffersOpenGl(nint x11, nint display)
    {
        if (!NativeLibrary.TryLoad("libGL.so.1", out var gl)) return false;
        int screen = ((delegate* unmanaged<nint, int>)NativeLibrary.GetExport(x11, "XDefaultScreen"))(display);
        int count = 0;
        var list = (delegate* unmanaged<nint, int, int*, nint*>)NativeLibrary.GetExport(gl, "glXGetFBConfigs");
        nint* configurations = list(display, screen, &count);
        if (configurations is null || count == 0) return false;

        fixed (byte* name = "glXCreateContextAttribsARB"u8)
        {
            var find = (delegate* unmanaged<byte*, nint>)NativeLibrary.GetExport(gl, "glXGetProcAddressARB");
            var create = (delegate* unmanaged<nint, nint, nint, int, int*, nint>)find(name);
            int* wanted = stackalloc int[] { MajorVersion, 3, MinorVersion, 3, ProfileMask, CoreProfile, 0 };
            nint context = create is null ? 0 : create(display, configurations[0], 0, 1, wanted);
            if (context != 0) ((delegate* unmanaged<nint, nint, void>)NativeLibrary.GetExport(gl, "glXDestroyContext"))(display, context);
            return context != 0;
        }
    }

    [UnmanagedCallersOnly]
    private static int IgnoreError(nint display, nint error) => 0;
}
