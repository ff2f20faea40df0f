namespace Toryum.Client.Scenes;

/// <summary>Scene data that is not fixed in code: where the game's server and web site are.</summary>
public sealed record GameConfig
{
    /// <summary>The game's web site, whose "/giris.php" page the forgot-password button opens.</summary>
    public required Uri WebSite { get; init; }
}
