namespace Tesserine.Game.Menu;

/// <summary>What the menu shows when no window is open.</summary>
public sealed class BareMenuLinks
{
    /// <summary>Everything that the close view of a stage puts away.</summary>
    public required IReadOnlyList<Node> Objects { get; init; }

    public required Node PlayButtonGO { get; init; }
    public required CoinsPanelView CoinsPanelView { get; init; }

    public required Button QuestsButton { get; init; }
    public required Button WheelButton { get; init; }
    public required Button TeamButton { get; init; }
    public required Button LeaderboardButton { get; init; }
    public required Node SpecialOfferDiscountBadgeImage { get; init; }

    public required Label PlayerName { get; init; }
    public required Label PlayerLevel { get; init; }
    public required Image AvatarImage { get; init; }

    public required LocationProgressView LocationProgress { get; init; }
    public required Node ChangeMetalayerSceneButtonsGO { get; init; }
    public required Button NextMetalayerSceneButton { get; init; }
    public required Button PreviousMetalayerSceneButton { get; init; }
    public required Node HandInNextMetalayerSceneButtonGO { get; init; }
    public required Node MetalayerComingSoonPanelWindowGO { get; init; }

    /// <summary>Never shown: no match is played over the network.</summary>
    public required TextField JoinRoomInputForTest { get; init; }
}
