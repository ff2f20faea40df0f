namespace Toryum.Client.Army.Opponents;

/// <summary>
/// The page number the attack screen sends: five times the page, 5 for the first. Paging back never
/// goes below the first page; an empty page after paging forward falls back one page.
/// </summary>
public static class OpponentPaging
{
    public const int Step = 5;
    public const int First = 5;

    public static int Forward(int sayfa) => sayfa + Step;

    public static int Back(int sayfa) => sayfa > First ? sayfa - Step : sayfa;

    /// <summary>After a reply: an empty page lowers the page by one when above the first.</summary>
    public static int AfterReply(int sayfa, OpponentPage page)
    {
        ArgumentNullException.ThrowIfNull(page);
        return page.IsEmpty ? Back(sayfa) : sayfa;
    }
}
