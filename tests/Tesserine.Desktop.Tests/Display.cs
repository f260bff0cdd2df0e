using System.Diagnostics;
using System.Runtime.InteropServices;
using SkiaSharp;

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

    /// <summary>
    /// Gives each named key symbol a key of its own in the keymap, unless it has one. xdotool types a character that
    /// the keymap lacks by remapping a spare key for a moment, and a window that reads the key after the remap is
    /// undone gets another character or none.
    /// </summary>
    public static void MapKeys(params string[] names)
    {
        nint display = XOpenDisplay(0);
        _ = XDisplayKeycodes(display, out int first, out int last);
        int count = last - first + 1;
        nint map = XGetKeyboardMapping(display, (byte)first, count, out int perKey);
        long[] symbols = new long[count * perKey];
        Marshal.Copy(map, symbols, 0, symbols.Length);
        _ = XFree(map);

        bool IsFree(int key) => symbols.AsSpan(key * perKey, perKey).IndexOfAnyExcept(0L) < 0;
        int spare = count - 1;
        foreach (long symbol in names.Select(XStringToKeysym).Where(it => Array.IndexOf(symbols, it) < 0))
        {
            while (!IsFree(spare)) spare--;
            symbols[spare * perKey] = symbol;
            _ = XChangeKeyboardMapping(display, first + spare, 1, [symbol], 1);
        }

        _ = XSync(display, false);
        _ = XCloseDisplay(display);
    }

    /// <summary>Whether a window manager holds the display: it owns the selection that says so while it runs.</summary>
    public static bool HasWindowManager()
    {
        nint display = XOpenDisplay(0);
        long owner = XGetSelectionOwner(display, XInternAtom(display, $"WM_S{XDefaultScreen(display)}", false));
        _ = XCloseDisplay(display);
        return owner != 0;
    }

    /// <summary>Whether a window manager has put the window in a frame, as it does with each that it manages.</summary>
    public static bool IsFramed(long window)
    {
        nint display = XOpenDisplay(0);
        Assert.NotEqual(0, XQueryTree(display, window, out long root, out long parent, out nint children, out _));
        if (children != 0) _ = XFree(children);
        _ = XCloseDisplay(display);
        return parent != root;
    }

    /// <summary>The colour, as 0xRRGGBB, that the display shows at a point counted from a window's top left.</summary>
    public static long PixelOf(long window, int x, int y) => Grab(window, x, y, 1, 1)[0];

    /// <summary>The whole window as the display shows it, 0xRRGGBB a pixel, row by row from the top.</summary>
    public static int[] PictureOf(long window, int width, int height) => Grab(window, 0, 0, width, height);

    static int[] Grab(long window, int x, int y, int width, int height)
    {
        const int AllPlanes = -1, WholePixels = 2;
        nint display = XOpenDisplay(0), image = XGetImage(display, window, x, y, width, height, AllPlanes, WholePixels);
        Assert.NotEqual(0, image);
        int[] pixels = new int[width * height];
        for (int row = 0; row < height; row++)
            for (int column = 0; column < width; column++)
                pixels[row * width + column] = (int)(XGetPixel(image, column, row) & 0xFFFFFF);
        _ = XDestroyImage(image);
        _ = XCloseDisplay(display);
        return pixels;
    }

    /// <summary>Saves a window's picture as a PNG file.</summary>
    public static void SavePicture(long window, int width, int height, string file)
    {
        int[] pixels = PictureOf(window, width, height);
        using var bitmap = new SKBitmap(width, height);
        for (int i = 0; i < pixels.Length; i++)
            bitmap.SetPixel(i % width, i / width, new SKColor((uint)pixels[i] | 0xFF000000));
        using var stream = File.Create(file);
        bitmap.Encode(stream, SKEncodedImageFormat.Png, 100);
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
    static extern int XDefaultScreen(nint display);

    [DllImport(Xlib)]
    static extern long XGetSelectionOwner(nint display, long selection);

    [DllImport(Xlib)]
    static extern int XQueryTree(
        nint display, long window, out long root, out long parent, out nint children, out uint count);

    [DllImport(Xlib)]
    static extern int XSendEvent(nint display, long window, bool propagate, long mask, long[] message);

    [DllImport(Xlib)]
    static extern int XCloseDisplay(nint display);

    [DllImport(Xlib)]
    static extern int XDisplayKeycodes(nint display, out int first, out int last);

    [DllImport(Xlib)]
    static extern nint XGetKeyboardMapping(nint display, byte first, int count, out int symbolsPerKey);

    [DllImport(Xlib)]
    static extern int XChangeKeyboardMapping(nint display, int first, int symbolsPerKey, long[] symbols, int count);

    [DllImport(Xlib)]
    static extern long XStringToKeysym(string name);

    [DllImport(Xlib)]
    static extern int XSync(nint display, bool discard);

    [DllImport(Xlib)]
    static extern int XFree(nint data);
}
