namespace Toryum.Platform.Storage;

/// <summary>
/// Replaces a file so that a reader, or a restart after a crash, sees either the old content or the new,
/// never a mix: the new content goes to a temporary file in the same folder, is flushed to disk, and is
/// then renamed over the old file.
/// </summary>
internal static class AtomicFile
{
    private const string TempSuffix = ".tmp";

    /// <param name="path">The file to replace.</param>
    /// <param name="content">The whole new content.</param>
    /// <param name="mode">Unix permissions set before any content is written; null keeps the default.</param>
    /// <param name="beforeReplace">Called with the flushed temporary file just before the rename (a test's crash point).</param>
    public static void Write(string path, ReadOnlySpan<byte> content, UnixFileMode? mode, Action<string>? beforeReplace = null)
    {
        string temp = path + "." + Guid.NewGuid().ToString("N")[..8] + TempSuffix;
        try
        {
            var options = new FileStreamOptions
            {
                Mode = FileMode.CreateNew,
                Access = FileAccess.Write,
                Share = FileShare.None,
            };
            if (mode is { } createMode && !OperatingSystem.IsWindows())
            {
                options.UnixCreateMode = createMode;
            }

            using (var stream = new FileStream(temp, options))
            {
                if (mode is { } exactMode && !OperatingSystem.IsWindows())
                {
                    // The create mode is narrowed by the umask; set it exactly, still before any content.
                    File.SetUnixFileMode(stream.SafeFileHandle, exactMode);
                }

                stream.Write(content);
                stream.Flush(flushToDisk: true);
            }

            beforeReplace?.Invoke(temp);
            File.Move(temp, path, overwrite: true);
        }
        catch
        {
            TryDelete(temp);
            throw;
        }
    }

    /// <summary>Removes temporary files that a crash left behind for <paramref name="path"/>.</summary>
    public static void RemoveLeftovers(string path)
    {
        string folder = Path.GetDirectoryName(Path.GetFullPath(path))!;
        string pattern = Path.GetFileName(path) + ".*" + TempSuffix;
        try
        {
            foreach (string leftover in Directory.EnumerateFiles(folder, pattern))
            {
                TryDelete(leftover);
            }
        }
        catch (IOException)
        {
        }
        catch (UnauthorizedAccessException)
        {
        }
    }

    private static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (IOException)
        {
        }
        catch (UnauthorizedAccessException)
        {
        }
    }
}
