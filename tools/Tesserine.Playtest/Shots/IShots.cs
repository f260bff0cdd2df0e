namespace Tesserine.Playtest;

/// <summary>Reaches the screens of one area by play. The shots command finds every class of this kind.</summary>
public interface IShots
{
    /// <param name="save">Saves what a game shows now under a name.</param>
    void Take(Action<Playthrough, string> save);
}
