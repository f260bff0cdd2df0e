namespace Tesserine.Engine.Ui;

/// <summary>The layouts that are out of date. Arranging one can resize nodes and so queue others.</summary>
internal sealed class LayoutQueue
{
    readonly Queue<Layout> queue = [];

    public void Add(Layout layout)
    {
        if (layout.IsQueued) return;
        layout.IsQueued = true;
        queue.Enqueue(layout);
    }

    public void ArrangeAll()
    {
        while (queue.TryDequeue(out var layout))
        {
            // It stays marked while it runs, so that its own changes do not queue it again.
            if (layout.IsActiveAndEnabled) layout.Arrange();
            layout.IsQueued = false;
        }
    }
}
