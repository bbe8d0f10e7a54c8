using System.Globalization;

namespace GameFramework;

/// <summary>Durations and past moments as text.</summary>
public static class TimeUtils
{
    const int DaysInWeek = 7;

    static readonly string[] Weekdays = ["星期日", "星期一", "星期二", "星期三", "星期四", "星期五", "星期六"];

    /// <summary>Hours, minutes and seconds, as in 01:02:05.</summary>
    public static string FormatElapsedSeconds(double seconds)
    {
        var whole = seconds > 0 ? (long)seconds : 0;
        return string.Create(CultureInfo.InvariantCulture, $"{whole / 3600:00}:{whole % 3600 / 60:00}:{whole % 60:00}");
    }

    /// <summary>A Unix time in the local zone, by the name of its day within this week and by its date otherwise.</summary>
    public static string FormatTimeTip(long timestampMs)
    {
        var moment = Time.ToLocal(DateTimeOffset.FromUnixTimeMilliseconds(timestampMs));
        var today = Time.LocalNow.Date;
        var daysAgo = (today - moment.Date).Days;
        var daysSinceMonday = ((int)today.DayOfWeek + DaysInWeek - 1) % DaysInWeek;
        var clock = Format("HH:mm");
        return daysAgo switch
        {
            0 => Translate("今天 ") + clock,
            1 => Translate("昨天 ") + clock,
            > 1 when daysAgo <= daysSinceMonday => $"{Translate(Weekdays[(int)moment.DayOfWeek])} {clock}",
            _ => Format(Translate(moment.Year == today.Year ? "MM月dd日 HH:mm" : "yyyy年MM月dd日 HH:mm")),
        };

        string Format(string pattern) => moment.ToString(pattern, CultureInfo.InvariantCulture);
    }

    static string Translate(string key) => LocalizeManager.GetLocalizeStringByKey(key);
}
