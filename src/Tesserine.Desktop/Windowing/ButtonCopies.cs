namespace Tesserine.Desktop.Windowing;

/// <summary>A press or release of a mouse button as the X server reports it.</summary>
/// <param name="Time">The server's clock, in milliseconds, when the button moved.</param>
/// <param name="Device">The device that reported it: the pointer, or the mouse behind it.</param>
internal readonly record struct ButtonReport(bool Down, int Button, ulong Time, double X, double Y, int Device);

/// <summary>
/// Picks out the second report of one movement of a button. Under a window manager that holds the buttons for a
/// moment, the server may report a press and its release both from the pointer and from the mouse behind it, and the
/// window would see two clicks. A copy has its original's time, to the millisecond, and spot; two clicks by a person
/// are never that close, so a click is never lost.
/// </summary>
internal sealed class ButtonCopies
{
    ButtonReport? lastPress, lastRelease;

    public bool IsCopy(in ButtonReport report)
    {
        ref var last = ref report.Down ? ref lastPress : ref lastRelease;
        if (last is { } before && before with { Device = report.Device } == report && before.Device != report.Device)
            return true;
        last = report;
        return false;
    }
}
