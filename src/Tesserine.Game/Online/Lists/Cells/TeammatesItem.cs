/*
 * Holds one player and shows their rank, name and level. SetTeammate is the entry point: it stores
 * the player, fills the labels and gives Standing both ids, from which it sets the row's
 * background.
 */
namespace Tesserine.Game.Online;

/// <summary>A row of a member list.</summary>
public class TeammatesItem : ScrollItem
{
    public required Standing Standing { get; init; }
    public required Label TeammateNameText { get; init; }
    public required Label TeammateLevelText { get; init; }

    public Teammate Teammate { get; private set; }

    public void SetTeammate(Teammate teammate, int playerId)
    {
        Teammate = teammate;
        SetTeammateRank(teammate.TeammateRank);
        SetTeammateName(teammate.TeammateName);
        SetTeammateLevel(teammate.TeammateLevel);
        Standing.SetItemBackgroundImage(teammate.TeammateID, playerId);
    }

    public void SetTeammateRank(int rank) => Standing.SetRank(rank);

    public void SetTeammateName(string name)
    {
        TeammateNameText.Text = name;
        // Setting a name also shows its label, so a subclass that hides the label must do so
        // afterwards.
        OnNameText();
    }

    public void SetTeammateLevel(int level) => TeammateLevelText.Text = $"{level}";

    public void OffNameText() => TeammateNameText.SetActive(false);

    public void OnNameText() => TeammateNameText.SetActive(true);
}
