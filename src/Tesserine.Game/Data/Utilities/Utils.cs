namespace Tesserine.Game.Data;

public static class Utils
{
    /// <summary>
    /// True when the pointer lies over the 2D interface, so that a press must not act on the scene behind it.
    /// </summary>
    public static bool IsPointerOverUIObject() => IsPointerOverUIObject(out _);

    /// <param name="uiElementName">The name of the topmost element, or the empty text.</param>
    public static bool IsPointerOverUIObject(out string uiElementName)
    {
        var control = App.Current.Input.ControlUnderPointer;
        uiElementName = control?.Node.Name ?? "";
        return control is not null;
    }
}
