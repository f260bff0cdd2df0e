using System.Runtime.CompilerServices;

namespace Tesserine.Engine.Timing;

/// <summary>A <see cref="Flow"/> with a result.</summary>
[AsyncMethodBuilder(typeof(FlowBuilder<>))]
public sealed class Flow<T> : Flow
{
    internal Flow() { }

    /// <summary>What the method returned, once it has.</summary>
    public T Result { get; internal set; } = default!;

    public new FlowAwaiter<T> GetAwaiter() => new(this);
}
