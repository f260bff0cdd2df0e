namespace Tesserine.Game.Menu;

public enum MainMenuState
{
    VipSubscribe = 14,
}
