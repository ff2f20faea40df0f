using System.ComponentModel;
using System.Diagnostics;

namespace Toryum.Platform.Web;

/// <summary>
/// Opens pages with the desktop's <c>xdg-open</c>, started directly with the address as its one argument
/// (no shell, so nothing in the address is ever run as a command).
/// </summary>
public sealed class XdgWebOpener : IWebOpener
{
    private readonly string program;
    private readonly Action<string>? log;

    /// <param name="log">Receives one line per page opened or refused.</param>
    public XdgWebOpener(Action<string>? log = null)
        : this("xdg-open", log)
    {
    }

    /// <param name="program">The opener to start in place of xdg-open.</param>
    internal XdgWebOpener(string program, Action<string>? log)
    {
        this.program = program;
        this.log = log;
    }

    /// <summary>True once the opener was started for an absolute http(s) address; it is not waited for.</summary>
    public bool Open(string address)
    {
        if (!WebAddress.TryAccept(address, out string accepted))
        {
            log?.Invoke("web: refused an address that is not an absolute http(s) address");
            return false;
        }

        var start = new ProcessStartInfo(program) { UseShellExecute = false };
        start.ArgumentList.Add(accepted);
        try
        {
            using Process? process = Process.Start(start);
            log?.Invoke($"web: opening {accepted}");
            return process is not null;
        }
        catch (Exception error) when (error is Win32Exception or InvalidOperationException or PlatformNotSupportedException)
        {
            log?.Invoke($"web: {program} could not be started ({error.Message})");
            return false;
        }
    }
}
