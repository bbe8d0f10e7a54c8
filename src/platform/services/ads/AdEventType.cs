/*
 * Names the steps an ad reports; HouseAds sends Reward before Closed.
 */
namespace Silverdust.Platform;

public enum AdEventType
{
    Loaded,
    LoadFailed,
    Shown,
    ShowFailed,
    Clicked,
    VideoStarted,
    VideoEnded,
    VideoFailed,
    Reward,
    Closed,
}
