namespace Tesserine.Game.Art;

/// <summary>The states of repair in which one model can be built, from worst to best.</summary>
public enum Look
{
    Ruined,
    Mended,
    Delightful,
}
