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
        Standing.SetRank(teammate.TeammateRank);
        TeammateNameText.Text = teammate.TeammateName;
        OnNameText();
        TeammateLevelText.Text = $"{teammate.TeammateLevel}";
        Standing.SetItemBackgroundImage(teammate.TeammateID, playerId);
    }

    public void OffNameText() => TeammateNameText.SetActive(false);

    public void OnNameText() => TeammateNameText.SetActive(true);
}
