/*
 * Shows a cell's state by switching its checkmark and price tag. Only SetCostForView turns the tag
 * on; selecting, unselecting and buying all turn it off.
 */
namespace Tesserine.Game.Menu;

/// <summary>A cell's picture, its price tag and the mark of the item in use.</summary>
public sealed class ShopItemView
{
    public required Node SelectedCheckBoxGO { get; init; }
    public required Node CostFieldGO { get; init; }
    public required Label CostTextField { get; init; }
    public required Image ImageForStore { get; init; }

    public void SetShopImage(Sprite picture) => ImageForStore.Sprite = picture;

    public void SetCostForView(int cost)
    {
        CostFieldGO.SetActive(true);
        CostTextField.Text = $"{cost}";
    }

    public void SelectForView() => ShowAsOwned(isSelected: true);

    public void UnselectForView() => ShowAsOwned(isSelected: false);

    public void MakeBoughtForView() => CostFieldGO.SetActive(false);

    /// <summary>
    /// Hides the price even when the mark is removed, since an item that loses its selection to
    /// another is already owned and must not look for sale again.
    /// </summary>
    void ShowAsOwned(bool isSelected)
    {
        SelectedCheckBoxGO.SetActive(isSelected);
        MakeBoughtForView();
    }
}
