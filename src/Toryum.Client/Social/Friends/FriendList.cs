namespace Toryum.Client.Social.Friends;

/// <summary>The "arkadas" column: user names, each followed by '#'; the empty text is the empty list.</summary>
public static class FriendList
{
    public const char Separator = '#';

    /// <summary>The list split on '#': the names in order and one empty element after the last '#'.</summary>
    public static string[] Split(string? list) => (list ?? "").Split(Separator);

    /// <summary>True when an element of the split list equals the name; the empty list holds no name.</summary>
    public static bool Contains(string? list, string name) =>
        !string.IsNullOrEmpty(list) && Split(list).Any(n => string.Equals(n, name, StringComparison.Ordinal));

    /// <summary>The list with the name and '#' appended.</summary>
    public static string Add(string? list, string name) => (list ?? "") + name + Separator;
}
