namespace Toryum.Client.Shared;

public static class BuildingKinds
{
    /// <summary>The server column that holds the building's level (its x and z are the column + "x" and + "y").</summary>
    public static string Column(this BuildingKind kind) => kind.ToString();
}
