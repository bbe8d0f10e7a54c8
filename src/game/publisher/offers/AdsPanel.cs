/*
 * Opens and closes the luck protection offer, whose button AdsPanelManager ties to the ad.
 */
namespace Silverdust.Game;

/// <summary>The offer of luck protection.</summary>
public sealed class AdsPanel() : OfferPanel(scaleDuration: 0.5f)
{
    public required Button AdsBtn { get; init; }

    public void Show() => SetShown(true);

    public void Close() => SetShown(false);
}
