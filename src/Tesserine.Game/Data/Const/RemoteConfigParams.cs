/*
 * Names the keys under which values are asked of the remote configuration. The texts must match
 * the keys set there, whatever the constant is called: INT_BACK_TO_MENU_PROBABILITY, for one, has
 * a shorter text than its name.
 */
namespace Tesserine.Game.Data;

/// <summary>The keys of the remote configuration.</summary>
public static class RemoteConfigParams
{
    public const string INT_START_LEVEL_PROBABILITY = "int_start_level_probability";
    public const string INT_LOAD_LEVEL_PROBABILITY = "int_load_level_probability";
    public const string INT_AFTER_SHORT_GAME = "int_after_short_game";
    public const string INT_AFTER_NORMAL_GAME = "int_after_normal_game";
    public const string INT_AFTER_LONG_GAME = "int_after_long_game";
    public const string INT_AFTER_SHORT_ROUND = "int_after_short_round";
    public const string INT_AFTER_NORMAL_ROUND = "int_after_normal_round";
    public const string INT_AFTER_LONG_ROUND = "int_after_long_round";
    public const string INT_BACK_TO_MENU_PROBABILITY = "int_back_to_menu";
    public const string RIGHT_DOMINO_CHANCE_PLAYER = "right_domino_chance_player";
    public const string RIGHT_DOMINO_CHANCE_COMPUTER = "right_domino_chance_computer";
    public const string RIGHT_MOVE_CHANCE_COMPUTER = "right_move_chance_computer";
    public const string SUB_WINDOWS_ENABLED = "sub_windows_enabled";
    public const string IN_SCENE_PLACEMENT_FREQUENCY = "in_scene_placement_frequency";
    public const string INT_REWARD_INCREASE = "int_reward_increase";
    public const string INT_PRICE_INCREASE = "int_price_increase";
    public const string LEADERBOARD_WELCOME_SCREEN = "leaderboard_welcome_screen";
    /// <summary>
    /// GameData asks for this only when no theme is stored; exactly "light" gives Theme.Light,
    /// anything else Theme.Dark.
    /// </summary>
    public const string UI_THEME = "UI_theme";
    public const string NO_INTERSTITIONAL_ROUNDS = "no_inter_rounds";
    public const string NO_BANNER_ROUNDS = "no_ban_rounds";
    /// <summary>
    /// Used when no mode is stored: "Classic" gives ClassicDomino, "All5" gives AllFives, any other
    /// text BlockDominoes.
    /// </summary>
    public const string DEFAULT_GAME_MODE = "game_mode_default";
    /// <summary>
    /// Used when no length, or None, is stored: "Normal" and "Long" give those lengths, any other
    /// text Short.
    /// </summary>
    public const string DEFAULT_GAME_LENGTH = "game_length_default";
}
