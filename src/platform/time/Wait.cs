namespace Silverdust.Platform;

/// <summary>What a routine yields to sleep. The earliest it wakes is the next frame.</summary>
public sealed class Wait
{
    // Sums of frame times fall a hair short of round numbers.
    const double Slack = 1e-6;

    readonly Func<bool> isOver;

    Wait(Func<bool> isOver) => this.isOver = isOver;

    internal bool IsOver => isOver();

    public static Wait Seconds(float seconds)
    {
        var end = Time.Now + seconds - Slack;
        return new(() => Time.Now >= end);
    }

    public static Wait RealSeconds(float seconds)
    {
        var end = Time.RealNow + seconds - Slack;
        return new(() => Time.RealNow >= end);
    }

    public static Wait Until(Func<bool> condition) => new(condition);
}
