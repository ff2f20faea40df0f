/*
 * Keeps the store's uncompleted purchases across runs. Only the two identifiers are written, so a
 * loaded product has its identifier as title, an empty price and is marked available. File errors
 * are logged rather than thrown, and a null path does nothing, so the caller's in-memory list goes
 * on working.
 */
using System.Text.Json;
using Toryum.Platform.Storage;

namespace Toryum.Platform.Commerce;

/// <summary>The simulated store's pending purchases as a small JSON file: [{"id": ..., "purchase": ...}].</summary>
internal static class PendingPurchases
{
    private sealed record Entry(string Id, string Purchase);

    /// <summary>
    /// Load and Save must share these options: property names match case-sensitively, so "id" read
    /// under default naming would leave Id null.
    /// </summary>
    private static readonly JsonSerializerOptions Options = new() { PropertyNamingPolicy = JsonNamingPolicy.CamelCase };

    public static IReadOnlyList<StoreProduct> Load(string? path, Action<string> log)
    {
        if (path is null || !File.Exists(path))
        {
            return [];
        }

        try
        {
            var entries = JsonSerializer.Deserialize<List<Entry>>(File.ReadAllBytes(path), Options) ?? [];
            // JSON can put nulls into the non-nullable record, through a null element or a missing
            // property; such entries are dropped.
            return [.. entries.Where(e => e is { Id: not null, Purchase: not null }).Select(e => new StoreProduct(e.Id, e.Id, "", true) { PurchaseId = e.Purchase })];
        }
        catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException)
        {
            // An unreadable file loses nothing more by being ignored than by stopping the store.
            log($"store: pending purchases unreadable ({e.GetType().Name})");
            return [];
        }
    }

    public static void Save(string? path, IEnumerable<StoreProduct> pending, Action<string> log)
    {
        if (path is null)
        {
            return;
        }

        try
        {
            // The whole list is rewritten, so a purchase the caller removed also leaves the file.
            var entries = pending.Select(p => new Entry(p.Id, p.PurchaseId)).ToList();
            AtomicFile.Write(path, JsonSerializer.SerializeToUtf8Bytes(entries, Options), null);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log($"store: pending purchases not saved ({e.GetType().Name})");
        }
    }
}
