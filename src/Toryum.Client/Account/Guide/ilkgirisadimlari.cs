using Toryum.Client.Account.Record;
using Toryum.Client.Shared;
using Toryum.Platform.Core;

namespace Toryum.Client.Account.Guide;

/// <summary>
/// Tells the first-login guide where the player is: a soldier hangar stands, soldiers were ordered, a battle
/// was chosen, the hangar's upgrade was started. It also shows the guide once the record has been applied,
/// since the guide reads the level at its start.
/// </summary>
public sealed class ilkgirisadimlari : Component
{
    public ilkgiris? rehber;

    private vericekme? vericekmecs;

    protected override void Start() => vericekmecs = Scene.MainCameraObject?.GetComponent<vericekme>();

    protected override void Update()
    {
        if (rehber is null || vericekmecs is not { } record || record.durum)
        {
            return;
        }

        if (!rehber.GameObject.ActiveSelf)
        {
            rehber.GameObject.Show();
        }

        var settings = Engine.Services.Settings;
        var hangar = NumberText.TryParseWhole(record.askerhan, out var level) ? level : 0;
        rehber.askerhangarkur |= hangar >= 1;
        rehber.askeruret |= Enumerable.Range(1, 7).Any(t => settings.HasKey(NumberText.Whole(t)) || settings.HasKey(NumberText.Whole(t) + "adet"));
        rehber.savas |= settings.HasKey("pvpsahne") || settings.HasKey("gelecekisim");
        rehber.hangaryukselt |= hangar >= 2 || settings.HasKey("askerhan");
    }
}
