/*
 * Builds two independent pieces of the purchase: the button for one product, and the bar at the
 * foot of the screen for the time the browser is open. Each builder only lays out the objects and
 * passes them to a component, IAPPayItem or BrowserBar, and wires no click itself.
 */
using static Silverdust.Game.Scenes.Theme;

namespace Silverdust.Game.Scenes;

/// <summary>The button that buys a product, and the bar that waits while its page is open in the browser.</summary>
public static class PaymentBuilder
{
    /// <summary>
    /// The owned mark lies in the same area as the button and starts hidden. The price is not set
    /// here: its label goes to IAPPayItem along with the product id.
    /// </summary>
    public static SceneObject Product(string productId, float width, float height) =>
        new SceneObject("Product")
            .Sized(width, height)
            .With(
                LabelButton(out var price, Green).Named("Buy").Sized(width, height),
                Text("payment_owned", BodySize, Green).Pinned(Anchor.Right).Hidden().As(out var owned)
            )
            .With(
                new IAPPayItem
                {
                    PayProductID = productId,
                    MoneyText = price.Label!,
                    PayButton = price.Button,
                    OwnedMark = owned,
                }
            );

    public static SceneObject BrowserBar()
    {
        var bar = Solid(Card, Plum)
            .With(
                new StackLayout
                {
                    Gap = 24,
                    Padding = new(28, 20),
                    FitBreadth = true,
                }
            )
            .With(
                Text("payment_in_browser", 20, Paper).Wrapped(520, TextAlign.Left),
                LabelButton(out var done, Gold).Named("Close page").Sized(160, ButtonHeight)
            );
        // Panel is the modal around the strip and Bar the strip itself, so the component can
        // switch the whole or address the strip alone.
        var panel = DialogBuilder.Modal(bar.Pinned(Anchor.Bottom, 0, 24));
        return ScreenCanvas("Browser bar", Layers.Publisher)
            .With(panel)
            .With(
                new BrowserBar
                {
                    Panel = panel,
                    Bar = bar,
                    DoneButton = done,
                }
            );
    }
}
