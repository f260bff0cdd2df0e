namespace Tesserine.Engine.Ui;

/// <summary>Keeps a node out of its parent's layout: a background, a badge, a close button.</summary>
public sealed class IgnoreLayout : Component;
