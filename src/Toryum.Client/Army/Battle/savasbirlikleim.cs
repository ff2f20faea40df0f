using System.Globalization;
using Toryum.Client.Net;
using Toryum.Client.Shared;
using Toryum.Platform.Core;
using Toryum.Platform.Ui;

namespace Toryum.Client.Army.Battle;

/// <summary>
/// The battle scene's unit lists: the army read at the start shows each type that has soldiers, with its
/// count, on the unit-choice panel and on the deploy bar; types without soldiers stay as the scene shows them.
/// </summary>
public sealed class savasbirlikleim : Component
{
    /// <summary>The soldier type shown in entry i, "1" to "7".</summary>
    public List<string> objeadi = [];
    public List<GameObject> asker = [];
    public List<Label> adettext = [];
    public List<GameObject> asker2 = [];
    public List<Label> adettext2 = [];

    /// <summary>The army text as read.</summary>
    public string gelenveri = "";

    protected override void Start() => RunOwned(Read);

    private async void Read()
    {
        gelenveri = await Engine.Services.Send(new FieldReadRequest("asker"));
        if (!ArmyString.TryParse(gelenveri, out var army))
        {
            return;
        }

        for (var i = 0; i < objeadi.Count; i++)
        {
            if (!int.TryParse(objeadi[i], NumberStyles.None, CultureInfo.InvariantCulture, out var t) || !ArmyString.IsType(t))
            {
                continue;
            }

            var count = army.Count(t);
            if (count <= 0)
            {
                continue;
            }

            var text = count.ToString(CultureInfo.InvariantCulture);
            Show(asker, i);
            Show(asker2, i);
            SetText(adettext, i, text);
            SetText(adettext2, i, text);
        }
    }

    private static void Show(List<GameObject> list, int i)
    {
        if (i < list.Count)
        {
            list[i].Show();
        }
    }

    private static void SetText(List<Label> list, int i, string text)
    {
        if (i < list.Count)
        {
            list[i].Text = text;
        }
    }
}
