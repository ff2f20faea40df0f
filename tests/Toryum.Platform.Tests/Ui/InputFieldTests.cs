using System.Numerics;
using Toryum.Platform.Hosting;
using Toryum.Platform.Tests.Core;
using Toryum.Platform.Ui;

namespace Toryum.Platform.Tests.Ui;

public class InputFieldTests
{
    private static (HeadlessHost Host, InputField Field, UiProbe Probe) Build(bool password = false)
    {
        InputField field = null!;
        UiProbe probe = null!;
        var host = TestScenes.Host(s =>
        {
            probe = s.CreateObject("probe").AddComponent<UiProbe>();
            var panel = s.CreatePanel("giris", null, 340f, 160f, 600f, 400f, "Giriş");
            field = s.CreateInput("sifre", panel, 40f, 120f, 400f, 48f, "Şifre", password);
            field.OnChanged(probe, probe.Changes.Add);
        });
        host.Step();
        return (host, field, probe);
    }

    [Fact]
    public void A_field_takes_every_Turkish_letter_and_backspace_removes_the_last_one()
    {
        var (host, field, probe) = Build();

        host.Type("sifre", "çğıİöşüÇĞÖŞÜ");
        Assert.Equal("çğıİöşüÇĞÖŞÜ", field.Text);

        host.Type("sifre", "", backspaces: 2);
        Assert.Equal("çğıİöşüÇĞÖ", field.Text);
        Assert.Equal(["çğıİöşüÇĞÖŞÜ", "çğıİöşüÇĞÖ"], probe.Changes);
    }

    [Fact]
    public void Text_set_from_code_fires_nothing_and_typing_goes_only_to_the_focused_field()
    {
        var (host, field, probe) = Build();
        field.Text = "Ayşe";
        host.Step();
        Assert.Empty(probe.Changes);

        // A press elsewhere takes the focus away.
        host.Type("sifre", "!");
        host.ClickAt(new Vector2(20f, 20f));
        Frames.Run(host, new Vector2(20f, 20f), typed: "x");

        Assert.Equal("Ayşe!", field.Text);
        Assert.Equal(["Ayşe!"], probe.Changes);
    }

    [Fact]
    public void Password_mode_draws_one_dot_per_letter_and_never_the_text()
    {
        var (host, field, _) = Build(password: true);
        host.Type("sifre", "gizliŞ");

        var texts = RecordingPainter.Draw(host.Scene).Texts.ToList();

        Assert.Equal("gizliŞ", field.Text);
        Assert.Contains("••••••", texts);
        Assert.DoesNotContain(texts, t => t.Contains("gizli", StringComparison.Ordinal));
    }

    [Fact]
    public void An_empty_field_draws_its_placeholder_and_a_focused_one_blinks_its_caret()
    {
        var (host, field, _) = Build();
        Assert.Contains("Şifre", RecordingPainter.Draw(host.Scene).Texts);

        host.Press("sifre");
        Assert.True(field.IsFocused);
        var caretFrames = 0;
        for (var i = 0; i < 60; i++)
        {
            host.Step();
            var caret = RecordingPainter.Draw(host.Scene).Calls.Any(c => c.Kind == "fill" && c.Rect.Width == 2f);
            caretFrames += caret ? 1 : 0;
        }
        Assert.InRange(caretFrames, 20, 40);
    }

    [Theory]
    [InlineData("", "Şükrü", 0, "Şükrü")]
    [InlineData("ab", "c\td\ne", 0, "abcde")]
    [InlineData("abc", "defg", 5, "abcde")]
    [InlineData("ab", "I\u0307x", 3, "abI\u0307")]
    public void Typing_keeps_printable_characters_up_to_the_limit(string text, string typed, int limit, string expected) =>
        Assert.Equal(expected, TextEditing.Append(text, typed, limit));

    [Theory]
    [InlineData("Şifre", 1, "Şifr")]
    [InlineData("ab", 5, "")]
    [InlineData("aI\u0307", 1, "a")]
    [InlineData("a\U0001F600", 1, "a")]
    [InlineData("", 1, "")]
    public void Backspace_removes_whole_characters(string text, int count, string expected) =>
        Assert.Equal(expected, TextEditing.Backspace(text, count));
}
