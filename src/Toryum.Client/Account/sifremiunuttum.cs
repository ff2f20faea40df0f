using Toryum.Platform.Core;

namespace Toryum.Client.Account;

/// <summary>The forgot-password button: opens the web site's sign-in page in the browser.</summary>
public sealed class sifremiunuttum : Component
{
    public const string Page = "giris.php";

    /// <summary>The game's web site, set by the scene from its configuration.</summary>
    public Uri? webSite;

    public void sifremiunuttumbut()
    {
        if (webSite is null)
        {
            Engine.Services.Log("sifremiunuttum: no web site is configured");
            return;
        }

        if (!Engine.Services.Web.Open(new Uri(webSite, Page).AbsoluteUri))
        {
            Engine.Services.Log("sifremiunuttum: the sign-in page could not be opened");
        }
    }
}
