namespace Tesserine.Game.Data;

/// <summary>
/// The keys of the settings store and the name of the save file. Installed games hold these texts: keep them.
/// </summary>
public static class PP
{
    public const string SOUND_IS_ON = "SoundIsOn";
    public const string MUSIC_IS_ON = "MusicIsOn";
    public const string PLAYER_DATA = "PlayerData";
    public const string NETWORK_PLAYER_DATA = "NetworkPlayerData";
    public const string CURRENT_GAME_MODE = "GameMode";
    public const string CURRENT_GAME_LENGTH = "GameLength";
    public const string CURRENT_THEME = "Theme";
    public const string SAVES_GAMES_DATA = "/SavesGames.sav";
    public const string USER_CONSENT = "Consent";
    public const string WINS_BEFORE_SHOW_RATE_US_WINDOW = "WinsBeforeShowRateUs";
    public const string RATE_US_IS_SHOWING = "RateUsIsShowing";
    public const string LEVEL_5_EVENT_IS_SENDED = "Level5EventIsSended";
    public const string DALY_BONUS_1_EVENT_IS_SENDED = "DalyBonus1EventIsSended";
    public const string FIRST_RESKIN_PURCHASED_EVENT_IS_SENDED = "FirstReskinPurchasedEventIsSended";
    public const string FORTUNE_WHEEL_TIMER = "Fortune";
    public const string FORTUNE_WHEEL_COUNTER = "FortuneCounter";

    /// <summary>The prize of a spin that has begun and is not paid yet; 0 for none.</summary>
    public const string FORTUNE_WHEEL_OWED_PRIZE = "FortuneOwedPrize";

    public const string FIRST_SPIN_FORTUN_WHEEL_EVENT_IS_SENDED = "FirstSpinFortuneWheelEventIsSended";
    public const string GAME_LAUNCH_COUNT = "LaunchCount";
    public const string DAILY_QUEST_UPDATE_TIME = "DailyQuestTime";
    public const string ACTIVE_DAILY_QUESTS = "ActiveDailyQuests";
    public const string FIRST_LAUNCH = "FirstLaunch";
    public const string FIRST_PRACTICE_ROUNDS_PLAYED = "FirstRoundsForPracticeForBlockDominoPlayed";
    public const string NUMBER_OF_TIMES_WAS_SHOWN_SPECIAL_DOMINOES_TIP = "NumberOfTimesWasShownSpecialDominoesTip";
    public const string TUTORIAL_IS_SHOWING = "TutorialIsShowing";
    public const string TUTORIAL_QUEST_PART_IS_SHOWING = "TutorialQuestPartIsShowing";
    public const string TUTORIAL_REPAIR_PART_IS_SHOWING = "TutorialRepairPartIsShowing";
    public const string ARROW_TIPS_SHOW_COUNT = "ArrowTipsShowCount";
    public const string FIRST_LAUNCH_DATE = "FirstLaunchDate";
    public const string RETENTION_D1_EVENT_IS_SENDED = "RetentionD1EventIsSended";
    public const string RETENTION_D7_EVENT_IS_SENDED = "RetentionD7EventIsSended";
    public const string FIRST_GAME_STARTED_EVENT_IS_SENDED = "FirstGameStarted";
    public const string AREA_RESTORED_EVENT = "AreaRestoredSendedEvent";
    public const string REPAIR_COUNT = "RepairCount";
    public const string COMPLETE_ROUNDS_COUNT = "CompleteRoundsCount";
    public const string SELECTED_LANGUAGE = "SelectedLanguage";
    public const string SPECIAL_OFFER_IS_PASSED = "SpecialOfferIsPassed";
    public const string SPECIAL_OFFER_STARTED_TIME = "SpecialOfferStartedTime";

    /// <summary>1 once the length of the first session was reported.</summary>
    public const string FIRST_SESSION_LENGTH_EVENT_IS_SENDED = "FirstSessionLengthEventIsSended";

    /// <summary>The player record as last written, for when the record itself is found damaged.</summary>
    public const string PLAYER_DATA_BACKUP = "PlayerData.backup";

    /// <summary>A player record that could not be read, kept aside.</summary>
    public const string PLAYER_DATA_DAMAGED = "PlayerData.damaged";

    /// <summary>The addresses, one space apart, of the shared servers that know the player by the secret itself.</summary>
    public const string SERVERS_KNOWING_THE_SECRET = "ServersKnowingTheSecret";

    /// <summary>The transactions whose purchases were granted, newest last.</summary>
    public const string GRANTED_PURCHASES = "GrantedPurchases";

    /// <summary>1 while the purchases that a record set back by damage lost are still to be delivered again.</summary>
    public const string GRANTS_SET_BACK = "GrantsSetBack";
    public const string SELECT_GAME_MODE_TUTORIAL_IS_PASSED = "SelectGameModeTutorialIsPassed";
}
