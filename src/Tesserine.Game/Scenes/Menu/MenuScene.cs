namespace Tesserine.Game.Scenes;

/// <summary>The main menu.</summary>
public static class MenuScene
{
    public static Node Build() => new Node("Menu").Add(GameDataBuilder.Build(), new LocalizeManager(), new DailyQuestViewController());
}
