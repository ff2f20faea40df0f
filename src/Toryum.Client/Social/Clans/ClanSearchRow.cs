namespace Toryum.Client.Social.Clans;

/// <summary>A clan found by the search: name, leader, level, capacity and whether it takes applications ("AÇIK"; null when the flag said neither).</summary>
public readonly record struct ClanSearchRow(string Name, string Leader, string Level, string Capacity, string? OpenText)
{
    public const string OpenWord = "AÇIK";
    public const string ClosedWord = "KAPALI";
}
