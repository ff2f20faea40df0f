using System.Numerics;
using Toryum.Client.Account.Record;
using Toryum.Client.Base.Upgrades;
using Toryum.Client.Net;
using Toryum.Client.Shared;
using Toryum.Platform.Core;
using Toryum.Platform.Ui;

namespace Toryum.Client.Base.Plots;

/// <summary>
/// One land plot's cover: a press offers the plot when it is the next one, the level allows it and the
/// barium pays it; the purchase pays 50 × N barium, opens one more plot and hides the cover. The input
/// lock is held from the press until a close button or the purchase's last reply.
/// </summary>
public sealed class yeracal : Component
{
    /// <summary>The plot number N.</summary>
    public string yeradi = "";

    public GameObject? hatapan;
    public Label? hatapan_text;
    public GameObject? satinalpan;
    public Label? barucrettxt;

    private vericekme? vericekmecs;
    private bool buying;
    private Vector2 pressedAt;

    /// <summary>The purchase's writes are under way; a second press of the buy button buys nothing.</summary>
    public bool Buying => buying;

    protected override void Start() => vericekmecs = Scene.MainCameraObject?.GetComponent<vericekme>();

    protected override void OnPointerDown() => pressedAt = PointerReference;

    /// <summary>
    /// A tap on the cover: the press alone would open the plot's panel at the start of every camera drag
    /// that begins over a cover, and the panel's lock would stop the drag.
    /// </summary>
    protected override void OnPointerClick()
    {
        if (!UpgradeTapRule.IsTap(pressedAt, PointerReference))
        {
            return;
        }

        if (vericekmecs is not { } record || record.Lock.IsTaken || record.ver.Count < PlayerRecord.SlotCount || !NumberText.TryParseWhole(yeradi, out var plot))
        {
            return;
        }

        record.Lock.Take();
        var offer = PlotRules.Decide(plot, Count(record.ver[PlayerRecordSlot.Yerac]), Count(record.ver[PlayerRecordSlot.Seviye]), Count(record.ver[PlayerRecordSlot.Baryum]));
        if (offer.Offered)
        {
            barucrettxt?.Text = NumberText.Whole(offer.Price);
            satinalpan?.Show();
        }
        else
        {
            hatapan_text?.Text = offer.Message!;
            hatapan?.Show();
        }
    }

    public void hatapankapat()
    {
        Release();
        hatapan?.Hide();
    }

    public void satinalpankapat()
    {
        satinalpan?.Hide();
        Release();
    }

    /// <summary>Pays and opens the plot: barium first, then the count of open plots, then the cover goes.</summary>
    public async void satinalmabut()
    {
        if (buying || vericekmecs is not { } record || !NumberText.TryParseWhole(yeradi, out var plot)
            || Count(record.ver[PlayerRecordSlot.Yerac]) >= plot)
        {
            return;
        }

        buying = true;
        satinalpan?.Hide();
        var barium = Count(record.ver[PlayerRecordSlot.Baryum]) - PlotRules.Price(plot);
        record.ver[PlayerRecordSlot.Baryum] = NumberText.Whole(barium);
        record.baryum?.Text = record.ver[PlayerRecordSlot.Baryum];
        var opened = Count(record.ver[PlayerRecordSlot.Yerac]) + 1;
        record.ver[PlayerRecordSlot.Yerac] = NumberText.Whole(opened);
        record.yerac = record.ver[PlayerRecordSlot.Yerac];
        await Engine.Services.Send(new FieldWriteRequest("baryum", NumberText.Whole(barium), passwordFirst: true));
        await Engine.Services.Send(new FieldWriteRequest("yerac", NumberText.Whole(opened), passwordFirst: true));
        record.Lock.Close();
        buying = false;
        GameObject.Hide();
    }

    private Vector2 PointerReference => Engine.Screen.ToReference(Engine.Input.PointerPosition);

    private void Release()
    {
        vericekmecs?.Lock.Close();
    }

    private static long Count(string text) => NumberText.TryParseLong(text, out var value) ? value : 0;
}
