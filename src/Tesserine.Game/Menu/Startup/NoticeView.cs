/*
 * Fades a panel in, holds it and fades it out for each notice raised while it is enabled. There is
 * no queue: a new notice replaces the one on show.
 */
namespace Tesserine.Game.Menu;

/// <summary>Shows the application's notices, one at a time, over whatever scene is running.</summary>
public sealed class NoticeView : PersistentService<NoticeView>
{
    public required FadeGroup Panel { get; init; }
    public required Label Message { get; init; }
    public required float ShowSeconds { get; init; }
    public required float FadeSeconds { get; init; }

    protected override void OnEnable() => App.Noticed += Show;

    protected override void OnDisable() => App.Noticed -= Show;

    /// <summary>
    /// The old tweens are stopped first, so that an earlier fade-out does not work against the new
    /// notice. The panel stays active until the last fade ends.
    /// </summary>
    void Show(Notice notice)
    {
        Panel.KillTweens();
        Message.Term = notice.Term;
        Panel.SetActive(true);
        Panel.Sequence()
            .Append(Panel.FadeTo(1, FadeSeconds))
            .AppendInterval(ShowSeconds)
            .Append(Panel.FadeTo(0, FadeSeconds))
            .OnComplete(() => Panel.SetActive(false));
    }
}
