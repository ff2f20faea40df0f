using System.Text.Json;

namespace Toryum.Platform.Storage;

/// <summary>
/// Reads the two files at start. A file that cannot be read or parsed never stops the game: a copy is
/// kept beside it as <c>NAME.bad</c>, one line is logged, and the store starts without it.
/// </summary>
internal static class SettingsLoader
{
    public const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite;

    public static SettingsDocument LoadSettings(string path, Action<string>? log)
    {
        string name = Path.GetFileName(path);
        byte[]? content = TryRead(path, name, log);
        if (content is null)
        {
            return new SettingsDocument();
        }

        var unusable = new List<string>();
        try
        {
            SettingsDocument document = SettingsDocument.Parse(content, unusable);
            if (unusable.Count > 0)
            {
                KeepBadCopy(path, content, null);
                log?.Invoke($"settings: {name} had entries that are no setting ({string.Join(", ", unusable)}); they are left out, a copy is kept as {name}.bad");
            }

            return document;
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException)
        {
            KeepBadCopy(path, content, null);
            log?.Invoke($"settings: {name} is unreadable ({error.Message}); a copy is kept as {name}.bad, starting empty");
            return new SettingsDocument();
        }
    }

    public static Dictionary<string, SettingValue> LoadCredentials(string path, Action<string>? log)
    {
        string name = Path.GetFileName(path);
        byte[]? content = TryRead(path, name, log);
        if (content is null)
        {
            return new Dictionary<string, SettingValue>(StringComparer.Ordinal);
        }

        TightenMode(path, name, log);
        var unusable = new List<string>();
        try
        {
            Dictionary<string, SettingValue> entries = CredentialsDocument.Parse(content, unusable);
            if (unusable.Count > 0)
            {
                KeepBadCopy(path, content, OwnerOnly);
                log?.Invoke($"settings: {name} had other entries; they are left out, a copy is kept as {name}.bad");
            }

            return entries;
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException)
        {
            // The parser's message may quote the content, which holds a password.
            KeepBadCopy(path, content, OwnerOnly);
            log?.Invoke($"settings: {name} is unreadable; a copy is kept as {name}.bad, starting signed out");
            return new Dictionary<string, SettingValue>(StringComparer.Ordinal);
        }
    }

    private static byte[]? TryRead(string path, string name, Action<string>? log)
    {
        AtomicFile.RemoveLeftovers(path);
        if (!File.Exists(path))
        {
            return null;
        }

        try
        {
            return File.ReadAllBytes(path);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // Content that cannot be read cannot be copied; move it aside so the next save does not replace it.
            string kept = TryMoveAside(path) ? $"it is moved to {name}.bad" : "it is left in place";
            log?.Invoke($"settings: {name} cannot be read ({error.GetType().Name}); {kept}, starting without it");
            return null;
        }
    }

    private static void KeepBadCopy(string path, byte[] content, UnixFileMode? mode)
    {
        try
        {
            AtomicFile.Write(path + ".bad", content, mode);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
        }
    }

    private static bool TryMoveAside(string path)
    {
        try
        {
            File.Move(path, path + ".bad", overwrite: true);
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    private static void TightenMode(string path, string name, Action<string>? log)
    {
        if (OperatingSystem.IsWindows())
        {
            return;
        }

        try
        {
            if (File.GetUnixFileMode(path) != OwnerOnly)
            {
                File.SetUnixFileMode(path, OwnerOnly);
                log?.Invoke($"settings: {name} was readable by others; it is now owner-only");
            }
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
        }
    }
}
