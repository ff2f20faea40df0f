namespace Toryum.Platform.Web;

/// <summary>Opens a web page for the player, outside the game.</summary>
public interface IWebOpener
{
    /// <summary>
    /// Opens <paramref name="address"/>, which must be an absolute http:// or https:// address.
    /// Returns false, never throwing, when the address is refused or nothing could be started.
    /// </summary>
    bool Open(string address);
}
