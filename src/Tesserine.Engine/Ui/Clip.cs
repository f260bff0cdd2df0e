namespace Tesserine.Engine.Ui;

/// <summary>On an overlay, keeps drawing and the pointer inside its node's rectangle.</summary>
public sealed class Clip : Component;
