namespace Tesserine.Game.Scenes;

/// <summary>The table on which a match is played.</summary>
public static class GameScene
{
    public static Node Build() => new("Game");
}
