using System.Globalization;

namespace Toryum.Client.Tests.Support;

/// <summary>Runs a body under the invariant, an English and the Turkish device culture.</summary>
internal static class Cultures
{
    private static readonly string[] Names = ["", "en-US", "tr-TR"];

    public static void Each(Action body)
    {
        var savedCulture = CultureInfo.CurrentCulture;
        var savedUiCulture = CultureInfo.CurrentUICulture;
        try
        {
            foreach (var name in Names)
            {
                var culture = new CultureInfo(name);
                CultureInfo.CurrentCulture = culture;
                CultureInfo.CurrentUICulture = culture;
                if (name == "tr-TR")
                {
                    // Without real culture data the Turkish run would prove nothing.
                    Assert.Equal(",", culture.NumberFormat.NumberDecimalSeparator);
                }

                body();
            }
        }
        finally
        {
            CultureInfo.CurrentCulture = savedCulture;
            CultureInfo.CurrentUICulture = savedUiCulture;
        }
    }
}
