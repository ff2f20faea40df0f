namespace Toryum.Platform.Web;

/// <summary>
/// Opens nothing and keeps the addresses it was asked to open (in the escaped form a browser would get),
/// for the headless host and tests. Refuses the same addresses as <see cref="XdgWebOpener"/>.
/// </summary>
public sealed class RecordingWebOpener : IWebOpener
{
    private readonly List<string> opened = [];

    /// <summary>The accepted addresses, in the order they were opened.</summary>
    public IReadOnlyList<string> Opened => opened;

    public bool Open(string address)
    {
        if (!WebAddress.TryAccept(address, out string accepted))
        {
            return false;
        }

        opened.Add(accepted);
        return true;
    }
}
