using Toryum.Platform.Raylib;

namespace Toryum.Client;

internal static class Program
{
    // Synchronous on purpose: the window and its loop must run on the process's main thread.
    private static int Main(string[] args)
    {
        var parsed = ClientArguments.Parse(args);
        if (parsed.Help)
        {
            Console.WriteLine(ClientArguments.Usage);
            return 0;
        }
        if (parsed.Error is { } error)
        {
            Console.Error.WriteLine($"toryum: {error}\n{ClientArguments.Usage}");
            return GameProgram.BadArguments;
        }
        return GameProgram.Run(parsed, new WindowOptions());
    }
}
