namespace Tesserine.Game.Data;

/// <summary>The languages of the game. Each has a file of the same name in Resources/Languages.</summary>
public enum SystemLanguage
{
    English,
    Spanish,
    German,
    French,
    Portuguese,
    Russian,
}
