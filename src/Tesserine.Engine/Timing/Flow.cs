using System.Runtime.CompilerServices;
using System.Runtime.ExceptionServices;

namespace Tesserine.Engine.Timing;

/// <summary>
/// The result of an <c>async</c> method that runs on the frame loop. It can await a <see cref="Wait"/>, a tween,
/// another flow, or a task, after which it is back on the frame thread.
/// </summary>
/// <remarks>
/// A flow belongs to the component whose method it is, and ends silently, without running <c>finally</c> blocks,
/// when that is destroyed or stops its flows. Any other flow, also that of a method which never uses its component,
/// belongs to the flow that awaits it, or else to the scene. Flows that await an ended flow end with it. An exception
/// that nobody awaits is logged.
/// </remarks>
[AsyncMethodBuilder(typeof(FlowBuilder))]
public class Flow
{
    IAsyncStateMachine? machine;
    Action? resume;
    List<Flow>? awaiters;
    ExceptionDispatchInfo? failure;
    Component? owner;
    Node? scene;
    int generation;
    int? deactivations;
    bool isEnded, isObserved;

    internal Flow() { }

    /// <summary>A flow with nothing left to do.</summary>
    public static Flow Completed { get; } = new() { IsCompleted = true };

    /// <summary>True once the method has returned or thrown.</summary>
    public bool IsCompleted { get; private set; }

    public bool IsRunning => !IsCompleted && IsAlive;

    internal App App { get; private set; } = null!;
    internal Node? OwnerNode => owner?.Node ?? awaiters?[0].OwnerNode;

    internal bool IsAlive
    {
        get
        {
            if (isEnded) return false;
            var caller = awaiters?[0];
            if (owner is null) return caller?.IsAlive ?? scene?.IsDestroyed != true;
            return !owner.IsDestroyed
                && owner.FlowGeneration == generation
                && (deactivations ?? owner.Node.Deactivations) == owner.Node.Deactivations
                && (caller?.owner != owner || caller.IsAlive);
        }
    }

    /// <summary>Completes when all the flows have.</summary>
    public static async Flow WhenAll(params Flow[] flows)
    {
        foreach (var flow in flows) await flow;
    }

    /// <summary>Says that nobody waits for this flow.</summary>
    public void Forget() { }

    /// <summary>Makes this a step routine, which also ends when its owner's node is deactivated.</summary>
    public Flow WhileActive()
    {
        if (owner is null) return this;
        deactivations = owner.Node.Deactivations;
        if (!owner.Node.IsActiveInHierarchy) Stop();
        return this;
    }

    /// <summary>Ends the flow where it is waiting.</summary>
    public void Stop()
    {
        if (IsCompleted || isEnded) return;
        isEnded = true;
        awaiters?.ForEach(static awaiter => awaiter.Stop());
    }

    public FlowAwaiter GetAwaiter() => new(this);

    /// <summary>The flow that an awaiter was asked to continue.</summary>
    internal static Flow Of(Action continuation) => continuation.Target as Flow
        ?? throw new InvalidOperationException("Only an async method that returns a Flow can wait on the frame loop.");

    internal void Suspend<TAwaiter, TMachine>(ref TAwaiter awaiter, ref TMachine stateMachine)
        where TAwaiter : INotifyCompletion where TMachine : IAsyncStateMachine
    {
        if (machine is null)
        {
            (machine, resume, App) = (stateMachine, Resume, App.Current);
            if (FlowReflection<TMachine>.This?.GetValue(machine) is Component component)
                (owner, generation) = (component, component.FlowGeneration);
            else
                scene = App.Scenes.ActiveBuildIndex < 0 ? null : App.Scenes.Root;
        }

        awaiter.OnCompleted(FlowReflection<TAwaiter>.IsFrameAwaiter ? resume! : App.Flows.AwaitBackground(this));
    }

    internal void Resume()
    {
        if (IsAlive) machine!.MoveNext();
        else Stop();
    }

    internal void AddAwaiter(Flow awaiter)
    {
        if (isEnded) awaiter.Stop();
        else (awaiters ??= []).Add(awaiter);
    }

    internal void Complete(Exception? exception = null)
    {
        IsCompleted = true;
        if (exception is not null)
        {
            // The caller may not have reached its await yet, so whether anyone saw this is judged later.
            failure = ExceptionDispatchInfo.Capture(exception);
            App.Current.Flows.AddFailed(this);
        }

        awaiters?.ForEach(static awaiter => awaiter.Resume());
    }

    internal void ThrowIfFailed()
    {
        isObserved = true;
        failure?.Throw();
    }

    internal void LogIfUnobserved()
    {
        if (!isObserved) Log.Error(failure!.SourceException);
    }
}
