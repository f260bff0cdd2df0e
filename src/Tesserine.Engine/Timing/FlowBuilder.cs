/*
 * Connects compiler-generated state machines to flows. Create pairs a builder with a new flow,
 * which Task hands to the caller; Start then runs the method, a pending await goes to the flow's
 * Suspend, and SetResult or SetException completes the flow. The builders hold nothing but a
 * reference to that flow, so copies of the struct act on the same one.
 */
using System.Runtime.CompilerServices;

namespace Tesserine.Engine.Timing;

/// <summary>What the compiler calls to run an <c>async Flow</c> method.</summary>
public readonly struct FlowBuilder(Flow flow)
{
    public Flow Task => flow;

    public static FlowBuilder Create() => new(new Flow());

    /// <summary>
    /// Runs the body at once on the caller's stack, up to its first await that is not yet
    /// completed.
    /// </summary>
    public void Start<TMachine>(ref TMachine machine) where TMachine : IAsyncStateMachine => machine.MoveNext();

    /// <summary>
    /// Nothing to keep here, since Suspend is handed the machine at each await.
    /// </summary>
    public void SetStateMachine(IAsyncStateMachine machine) { }

    public void SetResult() => flow.Complete();

    public void SetException(Exception exception) => flow.Complete(exception);

    public void AwaitOnCompleted<TAwaiter, TMachine>(ref TAwaiter awaiter, ref TMachine machine)
        where TAwaiter : INotifyCompletion where TMachine : IAsyncStateMachine =>
        flow.Suspend(ref awaiter, ref machine);

    public void AwaitUnsafeOnCompleted<TAwaiter, TMachine>(ref TAwaiter awaiter, ref TMachine machine)
        where TAwaiter : INotifyCompletion where TMachine : IAsyncStateMachine =>
        flow.Suspend(ref awaiter, ref machine);
}

/// <summary>What the compiler calls to run an <c>async Flow&lt;T&gt;</c> method.</summary>
public readonly struct FlowBuilder<T>(Flow<T> flow)
{
    public Flow<T> Task => flow;

    public static FlowBuilder<T> Create() => new(new Flow<T>());

    public void Start<TMachine>(ref TMachine machine) where TMachine : IAsyncStateMachine => machine.MoveNext();

    public void SetStateMachine(IAsyncStateMachine machine) { }

    public void SetResult(T result)
    {
        // Stored before Complete, so that the value is in place by the time the flow counts as
        // completed.
        flow.Result = result;
        flow.Complete();
    }

    public void SetException(Exception exception) => flow.Complete(exception);

    public void AwaitOnCompleted<TAwaiter, TMachine>(ref TAwaiter awaiter, ref TMachine machine)
        where TAwaiter : INotifyCompletion where TMachine : IAsyncStateMachine =>
        flow.Suspend(ref awaiter, ref machine);

    public void AwaitUnsafeOnCompleted<TAwaiter, TMachine>(ref TAwaiter awaiter, ref TMachine machine)
        where TAwaiter : INotifyCompletion where TMachine : IAsyncStateMachine =>
        flow.Suspend(ref awaiter, ref machine);
}
