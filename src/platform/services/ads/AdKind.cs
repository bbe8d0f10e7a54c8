/*
 * Separates ads that HouseAds can end with a Reward from those without.
 */
namespace Silverdust.Platform;

public enum AdKind
{
    Rewarded,
    Interstitial,
}
