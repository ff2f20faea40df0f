using Toryum.Client.Account.Record;
using Toryum.Client.Shared;
using Toryum.Platform.Core;

namespace Toryum.Client.Account.Guide;

/// <summary>
/// The first-login guide of a level-1 player: four steps, each with its arrows, shown once the steps before it
/// are done and hidden once it is done; when all four are done the device never shows the guide again.
/// Reads the level at its start, so its object is shown only after the record was applied.
/// </summary>
public sealed class ilkgiris : Component
{
    public bool askerhangarkur;
    public bool askeruret;
    public bool savas;
    public bool hangaryukselt;

    /// <summary>Held and never used.</summary>
    public bool taretkur;

    public GameObject? marketok;
    public GameObject? anayapiok;
    public GameObject? askerhangarok;
    public GameObject? satinalok;
    public GameObject? askerhanobjok;
    public GameObject? askeruretok;
    public GameObject? uretok;
    public GameObject? pvpsahneok;
    public GameObject? pvp1saldirok;
    public GameObject? hangarobjok;
    public GameObject? hangarhemenyukseltok;
    public GameObject? hangaryukseltok;

    private int seviye;

    /// <summary>The arrows of each step, step 1 first.</summary>
    public GameObject?[][] Steps =>
    [
        [marketok, anayapiok, askerhangarok, satinalok],
        [askerhanobjok, askeruretok, uretok],
        [pvpsahneok, pvp1saldirok],
        [hangarobjok, hangarhemenyukseltok, hangaryukseltok],
    ];

    protected override void Start()
    {
        var record = Scene.MainCameraObject?.GetComponent<vericekme>();
        seviye = record is { ver.Count: > 0 } && NumberText.TryParseWhole(record.ver[PlayerRecordSlot.Seviye], out var level) ? level : 0;
    }

    protected override void Update()
    {
        var settings = Engine.Services.Settings;
        if (!FirstLoginGuide.Runs(settings.HasKey(FirstLoginGuide.FinishedKey), NumberText.Whole(seviye)))
        {
            return;
        }

        bool[] done = [askerhangarkur, askeruret, savas, hangaryukselt];
        var shown = FirstLoginGuide.Arrows(done);
        var steps = Steps;
        for (var i = 0; i < steps.Length; i++)
        {
            if (shown[i] is not { } show)
            {
                continue;
            }

            foreach (var arrow in steps[i])
            {
                if (arrow is not null && arrow.ActiveSelf != show)
                {
                    arrow.SetActive(show);
                }
            }
        }

        if (FirstLoginGuide.Finished(done))
        {
            settings.SetInt(FirstLoginGuide.FinishedKey, 1);
        }
    }
}
