using System.Text.RegularExpressions;
using Toryum.Platform.Diagnostics;
using Toryum.Platform.Tests.Storage;

namespace Toryum.Platform.Tests.Diagnostics;

public sealed partial class LogTests : IDisposable
{
    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [GeneratedRegex(@"^\d{4}-\d\d-\d\d \d\d:\d\d:\d\d\.\d{3} [+-]\d\d:\d\d (?<text>.*)$")]
    private static partial Regex StampedLine();

    [Fact]
    public void A_line_goes_to_the_console_as_it_is_and_to_the_file_with_a_time_stamp()
    {
        var console = new StringWriter();
        string file = Path.Combine(folder.Path, "logs", "toryum.log");

        new Log(console, file).Line("server: POST /baglanti/giris.php -> 200 \"Giriş Başarılı\"");
        new Log(console, file).Line("ikinci\nsatır");

        Assert.Equal(["server: POST /baglanti/giris.php -> 200 \"Giriş Başarılı\"", "ikinci\\nsatır"],
            console.ToString().Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries));
        string[] lines = File.ReadAllLines(file);
        Assert.Equal(2, lines.Length);
        Assert.Equal("server: POST /baglanti/giris.php -> 200 \"Giriş Başarılı\"", StampedLine().Match(lines[0]).Groups["text"].Value);
        Assert.Equal("ikinci\\nsatır", StampedLine().Match(lines[1]).Groups["text"].Value);
    }

    [Fact]
    public void Lines_from_many_threads_stay_whole()
    {
        string file = Path.Combine(folder.Path, "toryum.log");
        var log = new Log(TextWriter.Null, file);

        Parallel.For(0, 800, i => log.Line($"satır {i} " + new string('x', i % 50)));

        string[] texts = [.. File.ReadAllLines(file).Select(line => StampedLine().Match(line).Groups["text"].Value)];
        Assert.Equal(800, texts.Length);
        Assert.Equal(Enumerable.Range(0, 800).Select(i => $"satır {i} " + new string('x', i % 50)).Order(StringComparer.Ordinal),
            texts.Order(StringComparer.Ordinal));
    }

    [Fact]
    public void A_file_that_cannot_be_written_is_noted_once_and_the_console_keeps_its_lines()
    {
        string blocker = Path.Combine(folder.Path, "not-a-folder");
        File.WriteAllText(blocker, "");
        var console = new StringWriter();
        var log = new Log(console, Path.Combine(blocker, "toryum.log"));

        log.Line("bir");
        log.Line("iki");

        string[] lines = console.ToString().Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries);
        Assert.Equal(3, lines.Length);
        Assert.Equal("bir", lines[0]);
        Assert.StartsWith("log: cannot write", lines[1], StringComparison.Ordinal);
        Assert.Equal("iki", lines[2]);
    }
}
