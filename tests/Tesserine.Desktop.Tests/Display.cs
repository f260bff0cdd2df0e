using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Tesserine.Desktop.Tests;

/// <summary>
/// The X display. It has one pointer and one focus, so the tests that use it form one serial collection.
/// </summary>
public static class Display
{
    public const string Collection = nameof(Display);

    const string Xlib = "libX11.so.6";

    public static void Require()
    {
        Assert.SkipWhen(string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")), "There is no X display.");
        var folders = (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator);
        Assert.SkipUnless(folders.Any(it => File.Exists(Path.Combine(it, "xdotool"))), "xdotool is not installed.");
    }

    /// <summary>Starts xdotool with arguments that are separated by spaces.</summary>
    public static Process StartTool(string arguments) => Process.Start(new ProcessStartInfo("xdotool", arguments)
    {
        RedirectStandardOutput = true,
        Environment = { ["LC_ALL"] = "C.UTF-8" },
    })!;

    /// <summary>Runs xdotool to its end and gives what it printed.</summary>
    public static string Do(string arguments)
    {
        using var tool = StartTool(arguments);
        return tool.StandardOutput.ReadToEnd().Trim();
    }

    /// <summary>The id of the window that a process shows, or null while it shows none.</summary>
    public static long? WindowOf(int process) =>
        long.TryParse(Do($"search --all --onlyvisible --pid {process} --name ^Tesserine$"), out long id) ? id : null;

    /// <summary>Does what a window manager does for the close button. xdotool can only destroy a window.</summary>
    public static void RequestClose(long window)
    {
        const long ClientMessage = 33, LongFormat = 32;
        nint display = XOpenDisplay(0);
        // An XEvent, as the 24 longs that it is padded to.
        long[] message = new long[24];
        (message[0], message[4], message[6]) = (ClientMessage, window, LongFormat);
        message[5] = XInternAtom(display, "WM_PROTOCOLS", false);
        message[7] = XInternAtom(display, "WM_DELETE_WINDOW", false);
        Assert.NotEqual(0, XSendEvent(display, window, false, 0, message));
        _ = XCloseDisplay(display);
    }

    /// <summary>The colour, as 0xRRGGBB, that the display shows at a point counted from a window's top left.</summary>
    public static long PixelOf(long window, int x, int y)
    {
        const int AllPlanes = -1, WholePixels = 2;
        nint display = XOpenDisplay(0), image = XGetImage(display, window, x, y, 1, 1, AllPlanes, WholePixels);
        long pixel = XGetPixel(image, 0, 0);
        _ = XDestroyImage(image);
        _ = XCloseDisplay(display);
        return pixel & 0xFFFFFF;
    }

    [DllImport(Xlib)]
    static extern nint XGetImage(
        nint display, long window, int x, int y, int width, int height, long planes, int format);

    [DllImport(Xlib)]
    static extern long XGetPixel(nint image, int x, int y);

    [DllImport(Xlib)]
    static extern int XDestroyImage(nint image);

    [DllImport(Xlib)]
    static extern nint XOpenDisplay(nint name);

    [DllImport(Xlib)]
    static extern long XInternAtom(nint display, string name, bool onlyIfExists);

    [DllImport(Xlib)]
    static extern int XSendEvent(nint display, long window, bool propagate, long mask, long[] message);

    [DllImport(Xlib)]
    static extern int XCloseDisplay(nint display);
}
