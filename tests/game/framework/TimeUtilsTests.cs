/*
 * Checks how TimeUtils turns a number of seconds into clock text, and a Unix time in milliseconds
 * into a tip that depends on the game's current day and language.
 */
using System.Globalization;
using GameFramework;

namespace Silverdust.Tests;

public sealed class TimeUtilsTests
{
    /// <summary>
    /// 3725.9 is 3600 + 120 + 5.9, and the fraction is dropped; hours run on past 24, and negative
    /// input gives zero.
    /// </summary>
    [Theory]
    [InlineData(-5, "00:00:00")]
    [InlineData(3725.9, "01:02:05")]
    [InlineData(360000, "100:00:00")]
    public void ElapsedTimeIsWholeSeconds(double seconds, string text) =>
        Assert.Equal(text, TimeUtils.FormatElapsedSeconds(seconds));

    // The 4th of January 2027 is a Monday.
    [Theory]
    [InlineData("zh-CN", 4, "2027-01-04 00:05", "今天 00:05")]
    [InlineData("zh-CN", 4, "2027-01-03 23:59", "昨天 23:59")]
    [InlineData("zh-CN", 10, "2027-01-04 08:00", "星期一 08:00")]
    [InlineData("zh-CN", 10, "2027-01-03 08:00", "01月03日 08:00")]
    [InlineData("zh-CN", 4, "2027-01-06 08:00", "01月06日 08:00")]
    [InlineData("zh-CN", 4, "2026-12-31 08:00", "2026年12月31日 08:00")]
    [InlineData("en", 10, "2027-01-05 08:00", "Tuesday 08:00")]
    [InlineData("en", 4, "2026-12-31 08:00", "31 Dec 2026 08:00")]
    public void AMomentIsNamedByHowLongAgoItWas(string language, int today, string moment, string text)
    {
        // Seen from Sunday the 10th, Monday the 4th gets its weekday but Sunday the 3rd a date; a
        // day still to come gets a date too.
        var noon = new DateTimeOffset(2027, 1, today, 12, 0, 0, TimeSpan.Zero);
        using var game = GameDriver.StartEmpty(new() { Language = language, StartTime = noon });
        var time = DateTimeOffset.Parse($"{moment}Z", CultureInfo.InvariantCulture);
        Assert.Equal(text, TimeUtils.FormatTimeTip(time.ToUnixTimeMilliseconds()));
    }
}
