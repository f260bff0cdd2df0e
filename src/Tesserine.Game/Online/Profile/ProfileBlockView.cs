/*
 * Sets the widgets at the head of the profile and switches the name between reading and editing.
 * ShowEditPlayerNameMode opens the input field, GetPlayerNameInInputField reads it, and
 * ShowPlayerNameMode returns to the label with the saved name.
 */
namespace Tesserine.Game.Online;

/// <summary>The head of the profile: who the player is, their totals and their ranks.</summary>
public sealed class ProfileBlockView : Component
{
    public required Image AvatarImage { get; init; }
    public required Label PlayerName { get; init; }
    public required TextField PlayerInputName { get; init; }
    public required Label PlayerLevel { get; init; }
    public required Label PlayerRating { get; init; }
    public required Tally Totals { get; init; }
    public required Node EditButtonGO { get; init; }
    public required Node SaveButtonGO { get; init; }

    public void ShowPlayerName(string playerName) => PlayerName.Text = playerName;

    public void ShowPlayerAwatar(Sprite avatar) => AvatarImage.Sprite = avatar;

    public void ShowPlayerLevel(int playerLevel) => PlayerLevel.Text = $"{playerLevel}";

    public void ShowPlayerRating(int countryRating, int worldRating) =>
        PlayerRating.Text = $"{RankOrDash(countryRating)} / {RankOrDash(worldRating)}";

    public void ShowEditPlayerNameMode(string currentPlayerName)
    {
        SetEditing(true);
        // Starts from the current name, replacing any text left from an earlier edit.
        PlayerInputName.Text = currentPlayerName;
        PlayerInputName.Focus();
    }

    public void ShowPlayerNameMode(string savedPlayerName)
    {
        ShowPlayerName(savedPlayerName);
        SetEditing(false);
    }

    /// <summary>
    /// Returned as typed; the caller handles an empty field.
    /// </summary>
    public string GetPlayerNameInInputField() => PlayerInputName.Text;

    /// <summary>
    /// Rank 0 stands for no rank: a country rank of 0 and a world rank of 45 show as "- / 45".
    /// </summary>
    static string RankOrDash(int rank) => rank == 0 ? "-" : $"{rank}";

    /// <summary>
    /// The label and edit button are always switched opposite to the field and save button, so only
    /// one pair shows.
    /// </summary>
    void SetEditing(bool isEditing)
    {
        PlayerName.SetActive(!isEditing);
        EditButtonGO.SetActive(!isEditing);
        PlayerInputName.SetActive(isEditing);
        SaveButtonGO.SetActive(isEditing);
    }
}
