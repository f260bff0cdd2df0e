using System.Globalization;

namespace Tesserine.Game.Services;

/// <summary>The named values of an event, in order: texts, integers and doubles.</summary>
public sealed class EventParameters : OrderedDictionary<string, object>
{
    /// <summary>The same with every value as text.</summary>
    public EventParameters AsTexts()
    {
        EventParameters texts = [];
        foreach (var (name, value) in this) texts[name] = Convert.ToString(value, CultureInfo.InvariantCulture)!;
        return texts;
    }
}
