namespace Tesserine.Engine.Picking;

/// <summary>The keys and shortcuts that the engine acts on.</summary>
public enum Key
{
    Escape,
    Enter,
    Backspace,
    Delete,
    Left,
    Right,
    Home,
    End,
    SelectAll,
    Copy,
    Cut,
    Paste,
}
