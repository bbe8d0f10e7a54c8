namespace Silverdust.Headless;

public sealed partial class GameDriver
{
    /// <summary>Sits through the ad that is on, until its reward has arrived.</summary>
    public void WatchAd()
    {
        WaitForAd();
        WaitUntil(() => !HouseAdCard.IsShown);
        Step(2);
    }

    public void SkipAd()
    {
        WaitForAd();
        Click("Close ad");
        Step(2);
    }

    void WaitForAd()
    {
        WaitUntil(() => HouseAdCard.IsShown, seconds: 0.1);
        Wait(0.4);
    }
}
