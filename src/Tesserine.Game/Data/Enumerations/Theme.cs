namespace Tesserine.Game.Data;

/// <summary>The colours of the interface. The numbers are stored.</summary>
public enum Theme
{
    Dark = 0,
    Light = 1,
}
