namespace Tesserine.Engine.Timing;

/// <summary>What a <see cref="Flow"/> can wait for. Every wait yields, even when it is already satisfied.</summary>
public readonly struct Wait : IFrameAwaiter
{
    public bool IsCompleted => false;

    internal int FramesLeft { get; init; }
    internal float SecondsLeft { get; init; }
    internal Func<bool>? Condition { get; private init; }
    internal bool Expected { get; private init; }
    internal bool IsEndOfFrame { get; private init; }

    public static Wait NextFrame() => Frames(1);

    public static Wait Frames(int count) => new() { FramesLeft = count };

    /// <summary>Resumes after this frame's late updates; called from there, after the next frame's.</summary>
    public static Wait EndOfFrame() => new() { IsEndOfFrame = true };

    public static Wait Seconds(float seconds) => new() { SecondsLeft = seconds };

    public static Wait Milliseconds(int milliseconds) => Seconds(milliseconds / 1000f);

    /// <summary>Polls once a frame, among the other due flows, with no time limit.</summary>
    public static Wait Until(Func<bool> condition) => new() { Condition = condition, Expected = true };

    public static Wait While(Func<bool> condition) => new() { Condition = condition };

    public Wait GetAwaiter() => this;

    public void OnCompleted(Action continuation)
    {
        var flow = Flow.Of(continuation);
        flow.App.Flows.Add(flow, this);
    }

    public void GetResult() { }
}
