/*
 * Names the states that MenuSceneController records and the hub switches between.
 */
namespace Tesserine.Game.Menu;

public enum MainMenuState
{
    FortuneWheel = 11,
    SwitchTheme = 12,
    VipSubscribe = 14,
}
