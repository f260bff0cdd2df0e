namespace Tesserine.Game.Scenes;

/// <summary>
/// The measures that the builders of the game scene share. Heights on the screen are from its bottom.
/// </summary>
public static class TableLayout
{
    public const int DominoLayer = 1, FieldLayer = 2;

    /// <summary>World units from the camera: to the table at the start of a round, and to the hands.</summary>
    public const float CameraHeight = 5, HandsDistance = 4.16f;

    /// <summary>The lines of play stay between these.</summary>
    public const float FieldBottom = 600, FieldTop = 1600;

    /// <summary>The middles of the two hands, and the upper edge of the player's.</summary>
    public const float PlayerHandY = 284, OpponentHandY = 1685, PlayerHandTop = 445;

    /// <summary>Where the two hands are shown and counted at the end of a round.</summary>
    public const float PlayerHandEndY = 800, OpponentHandEndY = 1400;
}
