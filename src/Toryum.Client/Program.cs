namespace Toryum.Client;

internal static class Program
{
    private static int Main()
    {
        Console.WriteLine("Toryum");
        return 0;
    }
}
