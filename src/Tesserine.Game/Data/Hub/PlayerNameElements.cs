namespace Tesserine.Game.Data;

/// <summary>The words that nicknames are made of.</summary>
public sealed record PlayerNameElements(string[] Adjectives, string[] Nouns);
