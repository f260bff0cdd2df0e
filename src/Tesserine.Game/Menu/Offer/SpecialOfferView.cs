namespace Tesserine.Game.Menu;

/// <summary>A placeholder for the special offer's window.</summary>
public sealed class SpecialOfferView : Component;
