using Toryum.Client.Tests.Support;
using Toryum.Platform.Hosting;

namespace Toryum.Client.Tests.Account.SignIn;

/// <summary>The sign-in scene's forms filled as the player would: open the form, type into each field.</summary>
internal static class SignInForm
{
    public static void FillRegistration(this HeadlessHost host, string eposta, string kuladi, string sifre, string tekrar)
    {
        if (!host.Shown("kayitpaneli"))
        {
            host.Press("KayitPanel");
        }

        TypeIfAny(host, "epostakayit", eposta);
        TypeIfAny(host, "kuladikayit", kuladi);
        TypeIfAny(host, "sifrekayit", sifre);
        TypeIfAny(host, "sifrekayittekrar", tekrar);
    }

    public static void FillSignIn(this HeadlessHost host, string kuladi, string sifre)
    {
        if (!host.Shown("girispaneli"))
        {
            host.Press("girisPanel");
        }

        TypeIfAny(host, "kuladigiris", kuladi);
        TypeIfAny(host, "sifregiris", sifre);
    }

    private static void TypeIfAny(HeadlessHost host, string field, string text)
    {
        // Typed text lands before the frame's backspaces, so the old text goes first.
        var current = host.Field(field);
        if (current.Length > 0)
        {
            host.Type(field, "", backspaces: current.Length);
        }

        host.Type(field, text);
    }
}
