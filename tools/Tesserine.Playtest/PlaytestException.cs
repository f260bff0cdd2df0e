namespace Tesserine.Playtest;

/// <summary>The game did something that it must not, or would not let the player do something.</summary>
public sealed class PlaytestException(string message) : Exception(message);
