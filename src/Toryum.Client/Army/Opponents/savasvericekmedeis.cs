using Toryum.Client.Net;
using Toryum.Platform.Core;

namespace Toryum.Client.Army.Opponents;

/// <summary>
/// The raid scene's next-opponent button: it walks the opponent pages from the first for a base that is not
/// the current one and stores it as the opponent, so the raid base rebuilds itself. The attack button
/// follows the chosen base's shield both ways, and comes back for the current base when the walk finds none.
/// </summary>
public sealed class savasvericekmedeis : Component
{
    public OpponentPage ver = OpponentPage.Empty;
    public GameObject? saldirbotun;
    public GameObject? saldirikorumapanel;
    public GameObject? yukleniyor;

    private bool currentShielded;
    private bool walking;

    public NextOpponentWalk Walk { get; } = new();

    public int sayfa => Walk.Sayfa;

    public int ileri => Walk.Ileri;

    /// <summary>The next-opponent button.</summary>
    public void gec()
    {
        if (walking)
        {
            return;
        }

        if (saldirbotun is { ActiveSelf: true })
        {
            saldirbotun.Hide();
            saldirikorumapanel?.Show();
        }

        Walk.Press();
        yukleniyor?.Show();
        walking = true;
        RunOwned(Fetch);
    }

    private async void Fetch()
    {
        var settings = Engine.Services.Settings;
        var step = WalkStep.Resend;
        while (step == WalkStep.Resend)
        {
            ver = await Engine.Services.Send(new OpponentPageRequest(Credentials.From(settings), settings.GetString(savas.LevelKey), Walk.Sayfa));
            step = Walk.Reply(ver, settings.GetString(savas.OpponentKey));
        }

        if (step == WalkStep.Choose)
        {
            settings.SetString(savas.OpponentKey, ver.Name(Walk.Ileri));
            currentShielded = !ver.IsOpen(Walk.Ileri);
        }

        saldirbotun?.SetActive(!currentShielded);
        saldirikorumapanel?.SetActive(currentShielded);
        yukleniyor?.Hide();
        walking = false;
    }
}
