using System.Globalization;

namespace Toryum.Client.Army.Battle;

/// <summary>
/// The three-minute battle clock: minutes start at 3, seconds at 0, and every minute lasts 59 seconds,
/// so a battle that runs out its time lasts 177 seconds. Values are decimals, as the clock keeps them.
/// </summary>
public struct BattleClock
{
    public const float StartMinutes = 3f;

    /// <summary>The seconds a borrowed minute gives.</summary>
    public const float MinuteSeconds = 59f;

    public BattleClock()
    {
    }

    public float Dakika { get; set; } = StartMinutes;

    public float Saniye { get; set; }

    /// <summary>Both minutes and seconds are 0 or less: the time is up.</summary>
    public readonly bool IsUp => Saniye <= 0f && Dakika <= 0f;

    /// <summary>Changes exactly when <see cref="Text"/> does, so a display can skip building the same text again.</summary>
    public readonly int TextKey => Dakika < 1f ? (int)Saniye : ((int)Dakika * 100) + (int)Saniye;

    /// <summary>The text shown: "m:ss", or "0:ss" while below one minute.</summary>
    public readonly string Text => TextOf(Dakika, Saniye);

    /// <summary>Stops the clock at once: the battle ends in the same frame's step.</summary>
    public void Zero()
    {
        Dakika = 0f;
        Saniye = 0f;
    }

    /// <summary>One running frame: seconds go down; at 0 or below they borrow a minute of 59 seconds, or stay 0 at the last one.</summary>
    /// <summary>The minute borrow on its own: an emptied minute with minutes left becomes 59 seconds.</summary>
    public void BorrowMinute()
    {
        if (Saniye <= 0f && Dakika >= 1f)
        {
            Saniye = MinuteSeconds;
            Dakika -= 1f;
        }
    }

    public void Step(float frameSeconds)
    {
        Saniye -= frameSeconds;
        if (Saniye > 0f)
        {
            return;
        }

        if (Dakika <= 0f)
        {
            Saniye = 0f;
        }
        else
        {
            Saniye = MinuteSeconds;
            Dakika -= 1f;
        }
    }

    /// <summary>Seconds and minutes cut to whole numbers, the seconds always two digits.</summary>
    public static string TextOf(float dakika, float saniye)
    {
        var seconds = ((int)saniye).ToString("00", CultureInfo.InvariantCulture);
        var minutes = (int)dakika;
        return dakika < 1f ? "0:" + seconds : minutes.ToString(CultureInfo.InvariantCulture) + ":" + seconds;
    }
}
