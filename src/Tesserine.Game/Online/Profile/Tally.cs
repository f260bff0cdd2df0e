namespace Tesserine.Game.Online;

/// <summary>The three counts of matches, in one mode or in all.</summary>
public sealed record Tally(Label Games, Label Wins, Label Losses)
{
    public void Show(int games, int wins, int losses) =>
        (Games.Text, Wins.Text, Losses.Text) = ($"{games}", $"{wins}", $"{losses}");
}
