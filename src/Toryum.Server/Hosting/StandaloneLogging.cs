using Microsoft.Extensions.Logging;

namespace Toryum.Server.Hosting;

/// <summary>
/// The standalone server's console log: warnings and errors, and the lines that tell where it
/// listens. Settings may quieten it but never open it further, because below Warning the hosting
/// layer logs request lines and Kestrel logs malformed request headers, and those carry passwords.
/// </summary>
internal static class StandaloneLogging
{
    private const string Lifetime = "Microsoft.Hosting.Lifetime";

    public static void Configure(ILoggingBuilder logging)
    {
        logging.ClearProviders();
        logging.AddSimpleConsole();
        logging.AddFilter(Lifetime, LogLevel.Information);
        // After every configuration source, and again whenever the settings reload.
        logging.Services.PostConfigure<LoggerFilterOptions>(options =>
        {
            options.MinLevel = AtLeastWarning(options.MinLevel);
            var rules = options.Rules
                .Select(rule => rule.CategoryName == Lifetime
                    ? rule
                    : new LoggerFilterRule(rule.ProviderName, rule.CategoryName, AtLeastWarning(rule.LogLevel ?? LogLevel.Trace), rule.Filter))
                .ToList();
            options.Rules.Clear();
            foreach (var rule in rules)
            {
                options.Rules.Add(rule);
            }
        });
    }

    private static LogLevel AtLeastWarning(LogLevel level) => level < LogLevel.Warning ? LogLevel.Warning : level;
}
