using System.Runtime.InteropServices;

namespace VelvetDuel.Desktop;

/// <summary>
/// Xlib ends the program at any error from the display that nobody expects, and an X server whose OpenGL cannot make a
/// context answers with one. While the window opens such errors are counted instead, so that the game can say why it
/// cannot run. Elsewhere than under X there is nothing to count.
/// </summary>
internal static unsafe class DisplayErrors
{
    private static int count;

    public static bool Seen => count > 0;

    /// <summary>Starts counting. Returns Xlib's own handler, for <see cref="Restore"/>.</summary>
    public static nint Count()
    {
        count = 0;
        return SetHandler((nint)(delegate* unmanaged<nint, nint, int>)&Note);
    }

    public static void Restore(nint handler) => SetHandler(handler);

    private static nint SetHandler(nint handler) =>
        handler != 0 && OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libX11.so.6", out var x11)
        && NativeLibrary.TryGetExport(x11, "XSetErrorHandler", out var set)
            ? ((delegate* unmanaged<nint, nint>)set)(handler)
            : 0;

    [UnmanagedCallersOnly]
    private static int Note(nint display, nint error)
    {
        count++;
        return 0;
    }
}
