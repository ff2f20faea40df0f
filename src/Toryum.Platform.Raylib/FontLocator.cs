/*
 * Resolves a font face to a file path by testing one fixed folder, then asking fc-match in a child
 * process. Both public lookups go through Find, which runs FcMatch only when the fixed path has no
 * file. Nothing is cached, so a repeated call searches again.
 */
using System.Diagnostics;

namespace Toryum.Platform.Raylib;

/// <summary>Finds DejaVu Sans on the system: the usual Debian path first, then fontconfig.</summary>
internal static class FontLocator
{
    private const string FontFolder = "/usr/share/fonts/truetype/dejavu/";

    /// <summary>The regular face's file, or null when none can be found.</summary>
    public static string? Regular() => Find("DejaVuSans.ttf", "DejaVu Sans");

    /// <summary>The bold face's file, or null.</summary>
    public static string? Bold() => Find("DejaVuSans-Bold.ttf", "DejaVu Sans:bold");

    private static string? Find(string fileName, string pattern)
    {
        var direct = FontFolder + fileName;
        if (File.Exists(direct))
        {
            return direct;
        }
        var matched = FcMatch(pattern);
        // fc-match answers with the closest font it has, even one of another family, so a path
        // without "DejaVu" in it counts as not found.
        return matched is not null
            && matched.Contains("DejaVu", StringComparison.OrdinalIgnoreCase)
            && File.Exists(matched) ? matched : null;
    }

    private static string? FcMatch(string pattern)
    {
        try
        {
            var start = new ProcessStartInfo("fc-match")
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
                UseShellExecute = false,
            };
            // The format prints the matched path alone, and ArgumentList keeps "DejaVu Sans" one
            // argument despite its space.
            start.ArgumentList.Add("-f");
            start.ArgumentList.Add("%{file}");
            start.ArgumentList.Add(pattern);
            using var process = Process.Start(start);
            if (process is null)
            {
                return null;
            }
            var output = process.StandardOutput.ReadToEnd();
            if (!process.WaitForExit(3000) || process.ExitCode != 0)
            {
                return null;
            }
            var path = output.Trim();
            return path.Length > 0 ? path : null;
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or InvalidOperationException or IOException)
        {
            // Process.Start throws Win32Exception when fc-match is not installed; that becomes an
            // ordinary miss.
            return null;
        }
    }
}
