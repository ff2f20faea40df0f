using Xunit;
using Xunit.Sdk;

namespace Toryum.Tests.Support;

/// <summary>
/// A fact that needs an X display. Without DISPLAY it is skipped at discovery; when the display is
/// there but the window still cannot open, the test throws <see cref="WindowUnavailableException"/>
/// and is reported as skipped with that message.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
[XunitTestCaseDiscoverer("Toryum.Tests.Support.DisplayFactDiscoverer", "Toryum.Tests.Support")]
public sealed class DisplayFactAttribute : FactAttribute
{
    public DisplayFactAttribute()
    {
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
        {
            Skip = "No X display (DISPLAY is not set); run the window test under a display, e.g. xvfb-run -a dotnet test.";
        }
    }
}
