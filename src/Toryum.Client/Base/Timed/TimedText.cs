using Toryum.Client.Shared;
namespace Toryum.Client.Base.Timed;

/// <summary>
/// The time-left text of the timed object: the same four tests as every countdown, in its own words.
/// While the seconds are below 1 the text keeps what it showed.
/// </summary>
public static class TimedText
{
    public static string Format(Countdown left, string previous)
    {
        var s = CountdownText.Whole(left.Seconds);
        var m = CountdownText.Whole(left.Minutes);
        var h = CountdownText.Whole(left.Hours);
        return CountdownText.Stage(left) switch
        {
            1 => "KALAN SÜRE =>  Saniye=> " + s,
            2 => "KALAN SÜRE =>  Dakika=> " + m + " Saniye=> " + s,
            3 => "KALAN SÜRE =>  Saat=> " + h + " Dakika=> " + m + " Saniye=> " + s,
            4 => "KALAN SÜRE => Gün=>" + CountdownText.Whole(left.Days) + " Saat=> " + h + " Dakika=> " + m + " Saniye=> " + s,
            _ => previous,
        };
    }
}
