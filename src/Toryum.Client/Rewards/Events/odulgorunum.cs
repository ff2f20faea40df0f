using Toryum.Platform.Core;
using Toryum.Platform.Ui;

namespace Toryum.Client.Rewards.Events;

/// <summary>
/// Tells the reward days apart at a glance: a start-reward or level button reads "ALINDI" once claimed,
/// "AL" while it can be claimed and "KİLİTLİ" otherwise; the cells of the 30-day calendar show the days
/// behind the one on offer as taken, that day as today's (or tomorrow's once today's is taken), and the days after it as locked.
/// Runs after the reward component's every-frame tests, so it shows that frame's states.
/// </summary>
public sealed class odulgorunum : Component
{
    public const string Claimed = "ALINDI";
    public const string Open = "AL";
    public const string Locked = "KİLİTLİ";

    public static readonly Color TakenCell = new(0.20f, 0.45f, 0.28f, 0.95f);
    public static readonly Color TodayCell = new(0.93f, 0.70f, 0.18f, 1f);
    public static readonly Color LockedCell = new(0.24f, 0.27f, 0.32f, 0.9f);
    public static readonly Color TomorrowCell = new(0.55f, 0.45f, 0.22f, 0.95f);

    public const string ComeTomorrow = "Bugünün ödülü alındı. Yarın gel!";

    public etkinlikvericekme? odul;

    /// <summary>The 30 cells of the calendar, day 1 first.</summary>
    public List<Image> gunler = [];

    /// <summary>Says that today's reward is taken and the day on offer comes tomorrow.</summary>
    public Label? durum30;

    protected override void LateUpdate()
    {
        if (odul is null)
        {
            return;
        }

        var settings = Engine.Services.Settings;
        var starts = odul.StartButtons;
        for (var i = 0; i < starts.Length; i++)
        {
            Style(starts[i], settings.HasKey(StartRewardTable.Days[i].Key));
        }

        var levels = odul.LevelButtons;
        for (var i = 0; i < levels.Length; i++)
        {
            Style(levels[i], settings.HasKey(LevelRewardTable.Levels[i].Key));
        }

        var onOffer = Shared.NumberText.TryParseWhole(settings.GetString(etkinlikvericekme.DayKey), out var day) ? day : 0;
        for (var i = 0; i < gunler.Count; i++)
        {
            var cellDay = i + 1;
            gunler[i].Color = cellDay < onOffer ? TakenCell : cellDay != onOffer ? LockedCell : odul.dugmedurum ? TomorrowCell : TodayCell;
        }

        durum30?.Text = odul.dugmedurum ? ComeTomorrow : "";
    }

    private static void Style(Button? button, bool claimed)
    {
        if (button is null)
        {
            return;
        }

        button.Text = claimed ? Claimed : button.Interactable ? Open : Locked;
    }
}
