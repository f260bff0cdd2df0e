namespace Tesserine.Game.Menu;

/// <summary>Where the menu's camera stands and how it is turned.</summary>
public readonly record struct CameraPose(Vector3 Position, Quaternion Rotation);
