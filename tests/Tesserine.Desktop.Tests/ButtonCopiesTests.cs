/*
 * Feeds scripted button reports to ButtonCopies and checks which of them it calls copies. Each
 * case is a story told in steps, and the theory turns every step into a ButtonReport, asks IsCopy
 * about it and compares the answers with the expected ones. One ButtonCopies serves a whole story,
 * because its answer for a report depends on those that came before it.
 */
namespace Tesserine.Desktop.Tests;

/// <summary>Which reports of a button reach the window, when the X server may report each movement twice.</summary>
public sealed class ButtonCopiesTests
{
    /// <summary>
    /// Two device numbers that differ. In the cases, a report is a copy only when the other device
    /// has already given the same kind, button, time and x. The pointer's press at 160 is dropped
    /// even though the mouse's release at 161 came in between.
    /// </summary>
    const int Pointer = 2, Mouse = 4;

    // A step: a press (v) or release (^) of a button, at a time in milliseconds and an x, from a device; and whether
    // it reaches the window.
    public static TheoryData<string, (char Kind, int Button, int Time, int X, int Device, bool Reaches)[]> Cases => new()
    {
        {
            "a quick click, then its copy from the pointer",
            [('v', 1, 100, 10, Mouse, true), ('^', 1, 100, 10, Mouse, true),
                ('v', 1, 100, 10, Pointer, false), ('^', 1, 100, 10, Pointer, false)]
        },
        {
            "each report followed by its copy",
            [('v', 1, 100, 10, Mouse, true), ('v', 1, 100, 10, Pointer, false),
                ('^', 1, 180, 10, Mouse, true), ('^', 1, 180, 10, Pointer, false)]
        },
        {
            "a double click 60 ms apart, each copied",
            [('v', 1, 100, 10, Mouse, true), ('^', 1, 100, 10, Mouse, true),
                ('v', 1, 100, 10, Pointer, false), ('^', 1, 100, 10, Pointer, false),
                ('v', 1, 160, 10, Mouse, true), ('^', 1, 161, 10, Mouse, true),
                ('v', 1, 160, 10, Pointer, false), ('^', 1, 161, 10, Pointer, false)]
        },
        {
            "a double click 60 ms apart from the pointer alone",
            [('v', 1, 100, 10, Pointer, true), ('^', 1, 100, 10, Pointer, true),
                ('v', 1, 160, 10, Pointer, true), ('^', 1, 160, 10, Pointer, true)]
        },
        {
            "two clicks in one millisecond from one device",
            [('v', 1, 100, 10, Mouse, true), ('^', 1, 100, 10, Mouse, true),
                ('v', 1, 100, 10, Mouse, true), ('^', 1, 100, 10, Mouse, true)]
        },
        {
            "the same moment at another spot",
            [('v', 1, 100, 10, Mouse, true), ('^', 1, 100, 10, Mouse, true),
                ('v', 1, 100, 40, Pointer, true), ('^', 1, 100, 40, Pointer, true)]
        },
        {
            "the same moment with another button",
            [('v', 1, 100, 10, Mouse, true), ('v', 3, 100, 10, Pointer, true),
                ('^', 1, 100, 10, Mouse, true), ('^', 3, 100, 10, Pointer, true)]
        },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Only_a_copy_of_the_last_press_or_release_is_kept_from_the_window(
        string story, (char Kind, int Button, int Time, int X, int Device, bool Reaches)[] steps)
    {
        // Made afresh for each story, so that no report from one case can pass for the source of a
        // copy in another.
        var copies = new ButtonCopies();
        // Select is lazy: IsCopy runs only as the sequence is read, in the order of the steps.
        // Reading it twice would report each step again to the same object and change the answers.
        var reached = steps.Select(step =>
            !copies.IsCopy(new ButtonReport(step.Kind == 'v', step.Button, (ulong)step.Time, step.X, 5, step.Device)));
        // This is the single reading of the answers, and it stops at the first one that differs
        // from what the step expects.
        Assert.True(steps.Select(step => step.Reaches).SequenceEqual(reached), story);
    }
}
