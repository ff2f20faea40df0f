namespace Toryum.Server.Tests.Support;

/// <summary>Removes a temporary folder when disposed, declared before the server so it runs after it stops.</summary>
public sealed class FolderCleanup(string folder) : IDisposable
{
    public void Dispose()
    {
        try
        {
            Directory.Delete(folder, recursive: true);
        }
        catch (IOException)
        {
        }
        catch (UnauthorizedAccessException)
        {
        }
    }
}
