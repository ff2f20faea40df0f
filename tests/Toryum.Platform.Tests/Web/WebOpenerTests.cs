/*
 * Checks which addresses a web opener passes on and in what form. A shell script takes the place
 * of xdg-open, and each test gets its own temporary folder for the script and its output, removed
 * by Dispose. RecordingWebOpener is given the same addresses, so both openers must refuse and
 * normalise alike.
 */
using System.Runtime.Versioning;
using Toryum.Platform.Tests.Storage;
using Toryum.Platform.Web;

namespace Toryum.Platform.Tests.Web;

// The stand-in opener is a small shell script; xdg-open is a Unix program.
[UnsupportedOSPlatform("windows")]
public sealed class WebOpenerTests : IDisposable
{
    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    /// <summary>A stand-in for xdg-open that writes its argument count and arguments, one a line, to a file.</summary>
    private (XdgWebOpener Opener, string Output) ScriptedOpener()
    {
        string output = folder.File("arguments.txt");
        string script = folder.File("fake-xdg-open");
        // The output is written under another name and then moved, so a test that sees the file
        // never reads it half written.
        File.WriteAllText(script, $"#!/bin/sh\nprintf '%s\\n' \"$#\" \"$@\" > '{output}.part' && mv '{output}.part' '{output}'\n");
        // Without the execute bit the script could not be started as a program.
        File.SetUnixFileMode(script, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        return (new XdgWebOpener(script, null), output);
    }

    /// <summary>
    /// Blanks, backticks and non-ASCII path letters arrive percent-encoded, while &amp; ; $ and
    /// parentheses arrive as they are. The count of 1 shows that none of them split the argument.
    /// </summary>
    [Theory]
    [InlineData("http://127.0.0.1:5000/giris.php", "http://127.0.0.1:5000/giris.php")]
    [InlineData("https://example.com/a b?x=1&y=2;$(touch pwned)`id`", "https://example.com/a%20b?x=1&y=2;$(touch%20pwned)%60id%60")]
    [InlineData("https://örnek.example/şifre", "https://örnek.example/%C5%9Fifre")]
    public void The_address_reaches_the_opener_as_one_argument_without_a_shell(string address, string expected)
    {
        (XdgWebOpener opener, string output) = ScriptedOpener();

        Assert.True(opener.Open(address));

        // The script runs as a separate process and may still be working when Open returns, hence
        // the wait.
        Assert.True(SpinWait.SpinUntil(() => File.Exists(output), TimeSpan.FromSeconds(20)));
        Assert.Equal(["1", expected], File.ReadAllLines(output));
        var recording = new RecordingWebOpener();
        Assert.True(recording.Open(address));
        Assert.Equal([expected], recording.Opened);
    }

    [Theory]
    [InlineData("")]
    [InlineData("giris.php")]
    [InlineData("/giris.php")]
    [InlineData("-h")]
    [InlineData("file:///etc/passwd")]
    [InlineData("javascript:alert(1)")]
    [InlineData("ftp://example.com/")]
    [InlineData("mailto:ali@example.com")]
    public void Anything_but_an_absolute_web_address_is_refused(string address)
    {
        (XdgWebOpener opener, string output) = ScriptedOpener();
        var recording = new RecordingWebOpener();

        Assert.False(opener.Open(address));
        Assert.False(recording.Open(address));

        Assert.False(File.Exists(output));
        Assert.Empty(recording.Opened);
    }

    [Fact]
    public void A_missing_opener_gives_false_and_no_exception()
    {
        var lines = new List<string>();
        var opener = new XdgWebOpener(folder.File("no-such-program"), lines.Add);

        // The failed start is reported through the callback, as one line.
        Assert.False(opener.Open("https://example.com/"));
        Assert.Single(lines);
    }
}
