using System.Globalization;
using System.Numerics;
using Toryum.Client.Army.Units;
using Toryum.Client.Shared;
using Toryum.Platform.Core;
using Toryum.Platform.Ui;

namespace Toryum.Client.Army.Battle;

/// <summary>
/// The deploy bar of a battle controller: the type chosen, the soldiers of it still to drop, the seven
/// soldier templates and count texts, and the drop itself: a press on the ground (never one a widget took)
/// makes a soldier there, lowers the count and keeps the army text left behind under "SavasYeniAskerAdeti".
/// </summary>
public sealed class BattleDeck
{
    public const string PendingArmyKey = "SavasYeniAskerAdeti";

    /// <summary>The type chosen, "1" to "7"; one blank while none is.</summary>
    public string askeradi = " ";

    /// <summary>Soldiers of the chosen type still to drop.</summary>
    public int askeradti;

    /// <summary>Soldier templates, entry t − 1 for type t.</summary>
    public List<ObjectTemplate> asker = [];

    /// <summary>The deploy bar's count texts, entry t − 1 for type t.</summary>
    public List<Label> askeradt = [];

    /// <summary>The height soldiers stand at.</summary>
    public float Height { get; init; } = 0.213f;

    /// <summary>A deploy-bar button: type t and the number its count text shows.</summary>
    public void Select(int t)
    {
        askeradi = t.ToString(CultureInfo.InvariantCulture);
        askeradti = t >= 1 && t <= askeradt.Count && int.TryParse(askeradt[t - 1].Text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var n) ? n : 0;
    }

    /// <summary>All seven counts are 0 or less.</summary>
    public bool Spent()
    {
        foreach (var label in askeradt)
        {
            if (int.TryParse(label.Text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var n) && n > 0)
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>Drops one soldier where this frame's press met the ground; false when nothing was dropped.</summary>
    public bool TryDeploy(Component owner, BattleRun run, TaggedObjects? tagged)
    {
        ArgumentNullException.ThrowIfNull(owner);
        ArgumentNullException.ThrowIfNull(run);
        var engine = owner.Engine;
        if (!engine.Input.PointerPressed || askeradti < 1 || run.gelenveri is not { } army
            || !int.TryParse(askeradi, NumberStyles.None, CultureInfo.InvariantCulture, out var t) || !ArmyString.IsType(t) || t > asker.Count
            || owner.Scene.MainCamera is not { } camera)
        {
            return false;
        }

        var hit = owner.Scene.Physics.Raycast(camera.ScreenPointToRay(engine.Input.PointerPosition));
        if (hit is not { } ground || !string.Equals(ground.Tag, BattleTags.Zemin, StringComparison.Ordinal))
        {
            return false;
        }

        owner.Instantiate(asker[t - 1], new Vector3(ground.Point.X, Height, ground.Point.Z), Quaternion.Identity);
        tagged?.Invalidate();
        askeradti--;
        var shown = NumberText.Whole(askeradti);
        if (t <= askeradt.Count)
        {
            askeradt[t - 1].Text = shown;
        }

        run.gelenveri = army.WithCount(t, Math.Clamp(askeradti, 0, ArmyString.MaxCount));
        engine.Services.Settings.SetString(PendingArmyKey, run.gelenveri.Text);
        return true;
    }
}
