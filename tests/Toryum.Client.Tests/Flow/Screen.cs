using Toryum.Platform.Hosting;
using Toryum.Platform.Ui;

namespace Toryum.Client.Tests.Flow;

/// <summary>What the player sees and does on the screen, by widget name.</summary>
internal static class Screen
{
    public static bool Shown(this HeadlessHost host, string name) =>
        (host.Scene.Find(name) ?? throw new InvalidOperationException($"No object named '{name}' in scene {host.Scene.BuildIndex}.")).ActiveInHierarchy;

    public static string Text(this HeadlessHost host, string name) => host.Widget<Label>(name).Text;

    public static string Field(this HeadlessHost host, string name) => host.Widget<InputField>(name).Text;

    /// <summary>Runs frames until the scene of <paramref name="index"/> is the active one.</summary>
    public static void WaitForScene(this HeadlessHost host, int index) =>
        Assert.True(host.RunUntil(() => host.Engine.Scenes.Active?.BuildIndex == index), $"scene {index} never came; scene {host.Scene.BuildIndex} is shown");

    /// <summary>Fills the registration form as the player would: open it, type into each field.</summary>
    public static void FillRegistration(this HeadlessHost host, string eposta, string kuladi, string sifre, string tekrar)
    {
        if (!host.Shown("kayitpaneli"))
        {
            host.Press("KayitPanel");
        }

        TypeIfAny(host, "epostakayit", eposta);
        TypeIfAny(host, "kuladikayit", kuladi);
        TypeIfAny(host, "sifrekayit", sifre);
        TypeIfAny(host, "sifrekayittekrar", tekrar);
    }

    public static void FillSignIn(this HeadlessHost host, string kuladi, string sifre)
    {
        if (!host.Shown("girispaneli"))
        {
            host.Press("girisPanel");
        }

        TypeIfAny(host, "kuladigiris", kuladi);
        TypeIfAny(host, "sifregiris", sifre);
    }

    private static void TypeIfAny(HeadlessHost host, string field, string text)
    {
        // Typed text lands before the frame's backspaces, so the old text goes first.
        var current = host.Field(field);
        if (current.Length > 0)
        {
            host.Type(field, "", backspaces: current.Length);
        }

        host.Type(field, text);
    }
}
