/*
 * Connects an awaiting flow to the awaited one: OnCompleted finds the flow behind the continuation
 * and registers it there, and GetResult passes on a failure.
 */
using System.Runtime.CompilerServices;

namespace Tesserine.Engine.Timing;

/// <summary>Marks awaiters that resume a flow from the frame loop itself.</summary>
internal interface IFrameAwaiter : INotifyCompletion;

public readonly struct FlowAwaiter(Flow flow) : IFrameAwaiter
{
    public bool IsCompleted => flow.IsCompleted;

    public void OnCompleted(Action continuation) => flow.AddAwaiter(Flow.Of(continuation));

    public void GetResult() => flow.ThrowIfFailed();
}

public readonly struct FlowAwaiter<T>(Flow<T> flow) : IFrameAwaiter
{
    public bool IsCompleted => flow.IsCompleted;

    public void OnCompleted(Action continuation) => flow.AddAwaiter(Flow.Of(continuation));

    public T GetResult()
    {
        // Comes first, because a flow that failed was never given a Result.
        flow.ThrowIfFailed();
        return flow.Result;
    }
}
