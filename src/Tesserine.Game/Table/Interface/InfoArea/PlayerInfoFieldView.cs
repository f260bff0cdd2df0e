namespace Tesserine.Game.Table;

/// <summary>
/// One side's panel: it grows on that side's turn, is shaded on the other's, and turns gold for a winner.
/// </summary>
public sealed class PlayerInfoFieldView : Component
{
    public required Image PlayerAvatarImage { get; init; }
    public required Image FieldImage { get; init; }
    public required Image ShadingPanelImage { get; init; }
    public required Label PlayerNameText { get; init; }
    public required Label ScoreNumberText { get; init; }
    public required Label ScoreText { get; init; }
    public required Sprite OriginFieldSprite { get; init; }
    public required Sprite WinnerFieldSprite { get; init; }
    public required Color WinnerTextColor { get; init; }
    public required Color OriginTextColor { get; init; }

    /// <summary>The overlay's alpha on a shaded panel.</summary>
    public required float ShadingTransparency { get; init; }

    /// <summary>Seconds that every fade and change of size takes.</summary>
    public required float AnimationSpeed { get; init; }

    /// <summary>The panel's scale on its side's turn.</summary>
    public required float IncreasinPlayerPanelValue { get; init; }

    public void SetAvatarSprite(Sprite avatar) => PlayerAvatarImage.Sprite = avatar;

    public void SetPlayerName(string name) => PlayerNameText.Text = name;

    public void SetWinnerFieldImage() => Paint(WinnerFieldSprite, WinnerTextColor);

    public void ResetWinnerFieldImage() => Paint(OriginFieldSprite, OriginTextColor);

    public void ToIncreasinPlayerPanelSize(bool toIncrease) =>
        this.ScaleTo(toIncrease ? IncreasinPlayerPanelValue : 1, AnimationSpeed);

    public void ToHighlightPlayerPanel(bool toHighlight)
    {
        ToIncreasinPlayerPanelSize(toHighlight);
        EnableDisableShadingPanel(!toHighlight);
    }

    public void SetOriginStateOfPlayerPanel()
    {
        EnableDisableShadingPanel(false);
        ToIncreasinPlayerPanelSize(false);
    }

    public void EnableDisableShadingPanel(bool toEnable) =>
        ShadingPanelImage.FadeTo(toEnable ? ShadingTransparency : 0, AnimationSpeed);

    void Paint(Sprite field, Color text) =>
        (FieldImage.Sprite, ScoreNumberText.Color, ScoreText.Color) = (field, text, text);
}
