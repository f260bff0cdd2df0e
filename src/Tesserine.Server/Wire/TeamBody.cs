/*
 * Carries a team's fields and checks them, numbers before texts, throwing at the first bad value.
 */
namespace Tesserine.Server.Wire;

/// <summary>A team as the game sends it.</summary>
internal sealed record TeamBody(int BadgeId, int RequiredLevel, string? Name, string? Description, int? Leader)
    : IBody<TeamBody>
{
    public TeamBody Checked()
    {
        Limits.CheckNumber("badge_id", BadgeId);
        Limits.CheckNumber("required_level", RequiredLevel);
        // Only checked: Teams.Add stores the founder's id.
        Limits.CheckNumber("leader", Leader, int.MaxValue);
        // Blanks are allowed, so "  " becomes "" and null stays null.
        return this with
        {
            Name = Limits.CheckText("name", Name, Limits.NameLength),
            Description = Limits.CheckText("description", Description, Limits.DescriptionLength),
        };
    }
}
