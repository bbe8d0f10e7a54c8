/*
 * Builds the loan screen, the corner button that opens it and the wrong-delivery icon, and gives
 * them all to one LoanPanel. Contract makes a paper sheet together with the LoanGroup that holds
 * its labels and pay-off button. The panel works on those groups, while the row on screen is made
 * of the objects they sit on.
 */
using static Silverdust.Game.Scenes.Theme;

namespace Silverdust.Game.Scenes;

/// <summary>The open loans as paper contracts, the button that fetches them, and the sign of a wrong delivery.</summary>
public static class LoanBuilder
{
    const float TextWidth = 252;

    static readonly Vector2 ContractSize = new(300, 400);
    static readonly Shape Sheet = new(6) { Lip = 4, Shadow = 14 };
    /// <summary>
    /// Used for the penalty heading and also as the colour for a debt the player can't afford, so a
    /// change shows in both.
    /// </summary>
    static readonly Color RedInk = Red.Darker(0.2f);

    public static void Build(GameSceneParts scene)
    {
        scene.CornerButtons.With(IconButton(Ui("Loans"), out var open, Red).Named("Loans button").Ordered(-2));
        // The icon hangs in the table area and not on the loan canvas, so it can show while the
        // contracts are closed.
        scene.TableArea.With(
            Picture(Ui("Wrong Delivery"), 96, out var wrongDelivery).Pinned(Anchor.Top, 0, -64).Hidden()
        );

        // A fixed set of three, made up front. Each keeps its LoanGroup, whose Object goes into
        // the row below. The row is 3 x 300 + 2 x 28 = 956 wide.
        LoanGroup[] contracts = [Contract(tilt: 1.5f), Contract(tilt: -1), Contract(tilt: 1)];
        var panel = Column(
                22,
                Column(4, Text("loans_title", 40, Gold).Outlined(), Text("loans_hint", 20, Paper)),
                Row(28, contracts.Select(contract => contract.Object)),
                Button("loans_back", out var back)
            )
            .Named("Contracts");
        var canvas = scene.Add(ScreenCanvas("Loans", Layers.Panels)).With(Backdrop(out var backdrop), panel);
        // The SlidingPanel is created inside the initializer, so it is already on the canvas when
        // LoanPanel is added. It moves the column of contracts and fades the backdrop, while the
        // canvas that holds both components stays put.
        canvas.Add(
            new LoanPanel
            {
                Panel = canvas.Add(
                    new SlidingPanel
                    {
                        Panel = panel,
                        Backdrop = backdrop,
                        BackdropAlpha = 0.8f,
                        FlyInDuration = 0.5f,
                        FlyOutDuration = 0.3f,
                    }
                ),
                LoanGroups = contracts,
                LoanPanelButton = open,
                BackButton = back,
                AmountTextColor = Color.Black,
                CantAffordTextColor = RedInk,
                ButtonBounceScale = 0.5f,
                ButtonBounceDuration = 0.7f,
                WrongDeliveryIcon = wrongDelivery,
                IconBounceScale = 0.3f,
                IconBounceDuration = 0.4f,
                IconFadeDelay = 1.4f,
                IconFadeDuration = 0.5f,
            }
        );
    }

    static LoanGroup Contract(float tilt)
    {
        // The parts are placed by hand from the top edge, so a taller one runs into the next. The
        // number ends at 22 + 40 = 62, above the rule at 68; the amount at 102 + 56 = 158, above
        // the penalty box at 166; that box at 266, above the signature at 272. The signature ends
        // at 320, which leaves 58 of the 400 for the button above its margin of 22.
        var sheet = Box(Sheet, Paper)
            .Stretched()
            .With(
                Label(28, Ink, out var number).Boxed(TextWidth, 40).Pinned(Anchor.Top, 0, -22),
                Box(Flat, PaperInk.WithAlpha(0.35f)).Sized(TextWidth, 2).Pinned(Anchor.Top, 0, -68),
                Text("loan_debt", 16, PaperInk).Pinned(Anchor.Top, 0, -82),
                Label(42, Ink, out var amount).Boxed(TextWidth, 56).Pinned(Anchor.Top, 0, -102),
                Box(Rounded, PaperShade)
                    .Sized(TextWidth, 100)
                    .Pinned(Anchor.Top, 0, -166)
                    .With(
                        Text("loan_penalty", 16, RedInk).Pinned(Anchor.Top, 0, -10),
                        Label(BodySize, Ink, out var penalty)
                            .Boxed(TextWidth - 24, 62, wrap: true)
                            .Pinned(Anchor.Bottom, 0, 6)
                    ),
                Picture(Ui("Signed"), 0).Sized(TextWidth, 48).Pinned(Anchor.Top, 0, -272),
                Button("loan_pay_off", out var payOff, Green)
                    .Sized(TextWidth, ButtonHeight)
                    .Pinned(Anchor.Bottom, 0, 22)
                    .With(AdTag().As(out var adTag))
            );
        // Only the inner sheet is tilted. The contract object around it stays upright at its full
        // size, so the row spaces the three evenly whatever their tilt.
        sheet.LocalRotation = tilt;
        return new SceneObject("Contract")
            .Sized(ContractSize.X, ContractSize.Y)
            .With(sheet)
            .Add(
                new LoanGroup
                {
                    LoanNumLabel = number,
                    AmountLabel = amount,
                    DescriptionLabel = penalty,
                    LoanNumString = LocalizationManager.GetLocalizedStringReference("loan_number"),
                    PayOffButton = payOff,
                    AdsIcon = adTag,
                    CurrencySign = CurrencySign,
                }
            );
    }

    /// <summary>
    /// No size is set here: the stack layout fits the pill around the glyph and the text, with 10
    /// of padding at the sides and 3 above and below.
    /// </summary>
    static SceneObject AdTag() =>
        Box(Pill, Ink)
            .Named("Ad tag")
            .With(
                new StackLayout
                {
                    Gap = 6,
                    Padding = new(10, 3),
                    FitBreadth = true,
                }
            )
            .With(Glyph("Ad", 18, Gold), Text("offer_byAd", SmallSize, Paper))
            // On the button's lower corner, clear of the seal that sits above it.
            .Pinned(Anchor.BottomRight, 10, -13);
}
