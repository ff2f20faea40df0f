using Toryum.Platform.Core;

namespace Toryum.Client.Account.SignIn;

/// <summary>The forgot-password button: opens the web site's sign-in page in the browser.</summary>
public sealed class sifremiunuttum : Component
{
    public const string Page = "giris.php";

    /// <summary>The game's web site, set by the scene from its configuration.</summary>
    public Uri? webSite;

    /// <summary>
    /// The sign-in page at the site's root. The site's address names that root with or without a '/' at
    /// its end, as the server's address does for the requests, so both forms open the same page.
    /// </summary>
    public static Uri PageOf(Uri site)
    {
        ArgumentNullException.ThrowIfNull(site);
        if (!site.AbsolutePath.EndsWith('/'))
        {
            site = new UriBuilder(site) { Path = site.AbsolutePath + "/" }.Uri;
        }

        return new Uri(site, Page);
    }

    public void sifremiunuttumbut()
    {
        if (webSite is null)
        {
            Engine.Services.Log("sifremiunuttum: no web site is configured");
            return;
        }

        if (!Engine.Services.Web.Open(PageOf(webSite).AbsoluteUri))
        {
            Engine.Services.Log("sifremiunuttum: the sign-in page could not be opened");
        }
    }
}
