namespace Toryum.Client;

/// <summary>How the game keeps its stored settings.</summary>
public static class GameSettings
{
    /// <summary>Keys shared by every account on the device; all others belong to the signed-in account.</summary>
    public static readonly IReadOnlyList<string> DeviceKeys = ["ses", "ilkgiriss"];
}
