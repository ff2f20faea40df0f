namespace Toryum.Server.Rules;

/// <summary>The outcome of checking a new value of a friend's inbox.</summary>
internal enum AppendVerdict
{
    Accepted,
    BadValue,
    NotAllowed,
}
