namespace Toryum.Server.Http;

/// <summary>How large a request body and any one decoded field may be.</summary>
internal sealed record BodyLimits(int MaxBody, int MaxField, string? LargeField = null, int MaxLargeField = 0)
{
    public static readonly BodyLimits Normal = new(64 * 1024, 8 * 1024);

    /// <summary>An inbox append carries the sender's whole view of the friend's inbox.</summary>
    public static readonly BodyLimits InboxWrite = new(1024 * 1024, 8 * 1024, "deisken", 256 * 1024);

    public int LimitFor(string field) => field == LargeField ? MaxLargeField : MaxField;
}
