namespace Tesserine.Game.Data;

/// <summary>The fixed numbers of the game.</summary>
public static class Constants
{
    public const int MAX_COUNT_DOMINOES_IN_SCENE = 28;
    public const int MAX_POINTS_OF_ALL_DOMINOES = 168;
    public const int MIN_DOMINO_VALUE = 0;
    public const int MAX_DOMINO_VALUE = 6;
    public const int START_DOMINO_COUNT = 7;
    public const float STANDARD_DOMINO_SCALE = 160;
    public const float CUSTOM_EPSILON = 1e-5f;
    public const int SHOW_RATE_US_WINDOW_AFTER_WINS_COUNT = 4;

    /// <summary>What [0|0] and [6|6] count when they are all that is left in a hand.</summary>
    public const int SCORE_FOR_00_DOMINO = 25, SCORE_FOR_66_DOMINO = 50;

    public const int LAST_CURRENT_VERSION_OF_GAME_SAVES = 3;

    public static readonly Vector3 ROTATE_TO_RIGHT_ON_90_DEGREES = new(0, 90, 0);
    public static readonly Vector3 ROTATE_TO_LEFT_ON_90_DEGREES = new(0, -90, 0);
}
