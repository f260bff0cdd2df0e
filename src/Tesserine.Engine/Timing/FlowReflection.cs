using System.Reflection;

namespace Tesserine.Engine.Timing;

/// <summary>Facts about state machines and awaiters, looked up once for each type.</summary>
internal static class FlowReflection<T>
{
    /// <summary>
    /// Where the compiler keeps an async method's <c>this</c>. Reading it ties every flow to its component, with no
    /// token to pass along and so none to forget.
    /// </summary>
    public static readonly FieldInfo? This = typeof(T).GetField("<>4__this");

    public static readonly bool IsFrameAwaiter = typeof(T).IsAssignableTo(typeof(IFrameAwaiter));
}
