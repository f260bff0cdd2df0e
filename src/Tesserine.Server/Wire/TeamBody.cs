namespace Tesserine.Server.Wire;

/// <summary>A team as the game sends it.</summary>
internal sealed record TeamBody(int BadgeId, int RequiredLevel, string? Name, string? Description, int? Leader) : IBody
{
    public void CheckLimits()
    {
        Limits.CheckNumber("badge_id", BadgeId);
        Limits.CheckNumber("required_level", RequiredLevel);
        Limits.CheckText("name", Name, Limits.NameLength);
        Limits.CheckText("description", Description, Limits.DescriptionLength);
        Limits.CheckNumber("leader", Leader, int.MaxValue);
    }
}
