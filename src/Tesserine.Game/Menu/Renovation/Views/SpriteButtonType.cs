namespace Tesserine.Game.Menu;

/// <summary>What a thing in the menu's world is to the pointer.</summary>
public enum SpriteButtonType
{
    None,

    /// <summary>The repair sign.</summary>
    Upgrade,

    /// <summary>The price sign.</summary>
    Cost,

    /// <summary>The touch area of a stage.</summary>
    StageCollider,
}
