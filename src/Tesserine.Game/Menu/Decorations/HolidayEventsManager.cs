namespace Tesserine.Game.Menu;

/// <summary>Shows the holiday decorations when the menu starts between two dates, in local time.</summary>
public sealed class HolidayEventsManager : Component
{
    public required bool EnableHolidayEvent { get; init; }

    /// <summary>Read as the player's system reads dates; a text that it cannot read is long past.</summary>
    public required string EventStartTime { get; init; }

    public required string EventEndTime { get; init; }
    public required IReadOnlyList<Node> Decorations { get; init; }

    protected override void Start()
    {
        var now = Time.LocalNow;
        bool isHoliday = StoredTime.Parse(EventStartTime) < now && now < StoredTime.Parse(EventEndTime);
        foreach (var decoration in Decorations) decoration.SetActive(EnableHolidayEvent && isHoliday);
    }
}
