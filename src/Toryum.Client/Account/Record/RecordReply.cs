using Toryum.Client.Shared;

namespace Toryum.Client.Account.Record;

/// <summary>The record fetch's reply: the refusal, a full record, or neither (a short or failed reply).</summary>
/// <param name="Refused">The server refused the stored credentials.</param>
/// <param name="Record">The record of a full reply; null for a short one.</param>
public readonly record struct RecordReply(bool Refused, PlayerRecord? Record)
{
    public static RecordReply Of(string? reply) =>
        new(PlayerRecord.IsRefusal(reply), PlayerRecord.TryParse(reply, out var record) ? record : null);
}
