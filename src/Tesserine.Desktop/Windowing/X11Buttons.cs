using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using static SDL.SDL3;

namespace Tesserine.Desktop.Windowing;

/// <summary>
/// Keeps the copies of a button's report on an X display from the window. They are sifted before SDL reads them,
/// since SDL stamps an event with the time it reads it, and only the server's own time tells a copy from a click.
/// </summary>
internal static unsafe partial class X11Buttons
{
    const int GenericEvent = 35, Press = 4, Release = 5;

    static readonly ButtonCopies copies = new();
    static int inputExtension = -1;

    /// <summary>Watches the display of the window, where it is an X display with its input extension.</summary>
    public static void Watch(SDL.SDL_Window* window)
    {
        nint display = SDL_GetPointerProperty(
            SDL_GetWindowProperties(window), SDL_PROP_WINDOW_X11_DISPLAY_POINTER, 0);
        if (display == 0 || !QueryExtension(display, "XInputExtension", out int opcode, out _, out _)) return;
        inputExtension = opcode;
        SDL_SetX11EventHook(&Sift, 0);
    }

    public static void Stop()
    {
        if (inputExtension >= 0) SDL_SetX11EventHook(null, 0);
        inputExtension = -1;
    }

    /// <returns>Whether the window may have the event.</returns>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static SDL.SDLBool Sift(nint _, nint xevent)
    {
        var cookie = (EventCookie*)xevent;
        var head = cookie->Head;
        if (head.Type != GenericEvent || head.Extension != inputExtension || cookie->Data == null) return true;
        if (head.EventType is not (Press or Release)) return true;
        var device = (DeviceEvent*)cookie->Data;
        var report = new ButtonReport(head.EventType == Press, device->Detail, device->Time,
            device->EventX, device->EventY, device->DeviceId);
        return !copies.IsCopy(report);
    }

    [LibraryImport("libX11.so.6", EntryPoint = "XQueryExtension", StringMarshalling = StringMarshalling.Utf8)]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool QueryExtension(
        nint display, string name, out int majorOpcode, out int firstEvent, out int firstError);

    /// <summary>What every report of an extension begins with.</summary>
    [StructLayout(LayoutKind.Sequential)]
    struct ExtensionHead
    {
        public int Type;
        public nuint Serial;
        public int SendEvent;
        public nint Display;
        public int Extension;
        public int EventType;
    }

    /// <summary>An X event of an extension, with its data already fetched.</summary>
    [StructLayout(LayoutKind.Sequential)]
    struct EventCookie
    {
        public ExtensionHead Head;
        public uint Cookie;
        public void* Data;
    }

    /// <summary>The input extension's report of a device's button, up to the spot in the window.</summary>
    [StructLayout(LayoutKind.Sequential)]
    struct DeviceEvent
    {
        public ExtensionHead Head;
        public nuint Time;
        public int DeviceId, SourceId, Detail;
        public nuint Root, Event, Child;
        public double RootX, RootY, EventX, EventY;
    }
}
