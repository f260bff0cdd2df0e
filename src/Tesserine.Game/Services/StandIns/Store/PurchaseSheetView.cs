namespace Tesserine.Game.Services;

/// <summary>The local store's question. The game stands still under it, so an offer cannot run out meanwhile.</summary>
public sealed class PurchaseSheetView : Component
{
    Action<bool>? answer;

    public required Image Picture { get; init; }
    public required Label Title { get; init; }
    public required Label Price { get; init; }
    public required Button ConfirmButton { get; init; }
    public required Button CancelButton { get; init; }

    /// <summary>Rises from the bottom of the screen.</summary>
    public required Node Sheet { get; init; }

    public required float RiseSeconds { get; init; }

    /// <param name="answer">Told whether the player confirmed.</param>
    public void Ask(Listing listing, Action<bool> answer)
    {
        this.answer = answer;
        (Picture.Sprite, Title.Term, Price.Text) =
            (listing.Picture, listing.TitleTerm, listing.Product.LocalizedPriceString);
        SetActive(true);
        App.Exclusive = Node;
        Sheet.At(0, -Sheet.Height).MoveAnchoredTo(Vector2.Zero, RiseSeconds);
    }

    protected override void OnCreate()
    {
        ConfirmButton.Clicked += () => Close(isConfirmed: true);
        CancelButton.Clicked += () => Close(isConfirmed: false);
    }

    // Late, so that the menu, woken by the close, does not see the same key.
    protected override void LateUpdate()
    {
        if (App.Input.BackKeyReleased) Close(isConfirmed: false);
    }

    void Close(bool isConfirmed)
    {
        App.Exclusive = null;
        SetActive(false);
        answer?.Invoke(isConfirmed);
    }
}
