using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Zintra.Desktop;

/// <summary>
/// On X11, another program may destroy the window, as `xdotool windowclose` does. The next frame's drawing then fails,
/// and Xlib's own handler would print the error and end the process in mid-frame, without shutting the game down.
/// Instead the game quits as if the window had been closed.
/// </summary>
internal static unsafe partial class DestroyedWindow
{
    private const byte BadWindow = 3;
    private const byte BadDrawable = 9;

    private static delegate* unmanaged[Cdecl]<nint, ErrorEvent*, int> xlibHandler;
    private static bool destroyed;

    /// <summary>For after the window has opened.</summary>
    public static void Watch()
    {
        destroyed = false;
        if (!OperatingSystem.IsLinux() || xlibHandler != null)
            return;
        try
        {
            xlibHandler = XSetErrorHandler(&OnError);
        }
        catch (DllNotFoundException)
        {
            // Without Xlib there is no X11 window to lose.
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int OnError(nint display, ErrorEvent* error)
    {
        // Closing a window that is gone fails too, in ways of the GL's own.
        if (destroyed)
            return 0;
        if (error->ErrorCode is not (BadWindow or BadDrawable))
            return xlibHandler == null ? 0 : xlibHandler(display, error);
        destroyed = true;
        Log.Warning("The window was destroyed by another program.");
        Host.Quit();
        return 0;
    }

    [LibraryImport("libX11.so.6")]
    private static partial delegate* unmanaged[Cdecl]<nint, ErrorEvent*, int> XSetErrorHandler(
        delegate* unmanaged[Cdecl]<nint, ErrorEvent*, int> handler
    );

    [StructLayout(LayoutKind.Sequential)]
    private struct ErrorEvent
    {
        public int Type;
        public nint Display;
        public nuint ResourceId;
        public nuint Serial;
        public byte ErrorCode;
        public byte RequestCode;
        public byte MinorCode;
    }
}
