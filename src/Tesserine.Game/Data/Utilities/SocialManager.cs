namespace Tesserine.Game.Data;

/// <summary>Exists once for the whole run, and does nothing else.</summary>
public sealed class SocialManager : PersistentService<SocialManager>;
