using Toryum.Client.Social.Clans;
using Toryum.Client.Tests.Support;
using Toryum.Platform.Hosting;
using Toryum.Platform.Ui;

namespace Toryum.Client.Tests.Social.Support;

/// <summary>What a player does in the clan panels, by the widgets' names, and what they see there.</summary>
internal static class ClanSteps
{
    /// <summary>The social panel, then its clan button.</summary>
    public static void OpenClan(this HeadlessHost host)
    {
        host.Press("sosyalac");
        host.Press("sosyalklanac");
    }

    public static void CreateClan(this HeadlessHost host, string name)
    {
        host.OpenClan();
        Assert.True(host.Shown("klangirispanel"), "the entry view did not open");
        host.Press("klanolusturac");
        host.Type("klantextadi", name);
        host.Press("klanolusturbuton");
    }

    /// <summary>Searches, applies to the first row and confirms.</summary>
    public static void ApplyTo(this HeadlessHost host, string search, string clan)
    {
        host.OpenClan();
        host.Type("klanara", search);
        host.Press("klanarabuton");
        host.Until(() => host.Shown("klansonuc0") && host.Text("klansonuc0adi") == clan, $"the search never listed {clan}");
        host.Press("klansonuc0");
        Assert.True(host.Shown("klanbasvurbilgi"));
        host.Press("klanbasvurevet");
    }

    /// <summary>Opens the member view and waits until the clan record and the members list have come.</summary>
    public static void OpenMemberView(this HeadlessHost host, int members)
    {
        host.OpenClan();
        host.Until(() => host.Shown("klanpanel"), "the member view did not open");
        host.Until(() => host.Scene.FindComponent<klanvericekme>()!.Fetches > 0 && ShownRows(host, "klanuye", 25) == members, $"the members list never showed {members} rows");
    }

    /// <summary>The index of the shown members row that names <paramref name="user"/>.</summary>
    public static int MemberRow(this HeadlessHost host, string user) =>
        Enumerable.Range(0, 25).First(i => host.Shown("klanuye" + i) && host.Text("klanuye" + i + "adi") == user);

    /// <summary>The role text of the shown row that names <paramref name="user"/>, or null while no shown row does.</summary>
    public static string? RoleShown(this HeadlessHost host, string user) =>
        Enumerable.Range(0, 25).Where(i => host.Shown("klanuye" + i) && host.Text("klanuye" + i + "adi") == user)
            .Select(i => host.Text("klanuye" + i + "yetk")).FirstOrDefault();

    public static int ShownRows(this HeadlessHost host, string prefix, int rows) =>
        Enumerable.Range(0, rows).Count(i => host.Shown(prefix + i));

    public static void Until(this HeadlessHost host, Func<bool> condition, string message) =>
        Assert.True(host.RunUntil(condition), message);

    public static bool Pressable(this HeadlessHost host, string name) => host.Widget<Button>(name).Interactable;

    public static Platform.Storage.SettingsStore Settings(this HeadlessHost host) => host.Engine.Services.Settings;
}
