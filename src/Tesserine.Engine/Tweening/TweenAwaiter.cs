/*
 * Lets a flow wait for a tween; one that no longer plays does not suspend it.
 */
namespace Tesserine.Engine.Tweening;

public readonly struct TweenAwaiter(Tween tween) : IFrameAwaiter
{
    public bool IsCompleted => !tween.IsPlaying;

    public void OnCompleted(Action continuation) => tween.AddAwaiter(Flow.Of(continuation));

    public void GetResult() { }
}
