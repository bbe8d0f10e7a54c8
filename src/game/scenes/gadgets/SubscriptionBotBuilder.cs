/*
 * Builds the bot that buys tickets, the sign that says why it is held up, and the screen where the
 * player picks a ticket. Build wires the SubscriptionBot component to its art and animation, then
 * adds the sign and the picker. The picker makes its tiles through Entry, and each tile compares
 * its ticket with SubscriptionBot.Instance to show whether it is the chosen one.
 */
using static Silverdust.Game.Scenes.Theme;

namespace Silverdust.Game.Scenes;

/// <summary>The subscription bot with its stamp, and the picker that tells it what to buy.</summary>
public static class SubscriptionBotBuilder
{
    const int PickerColumns = 6;

    static readonly Vector2 EntrySize = new(136, 112);

    public static void Build(GameSceneParts scene)
    {
        var root = GadgetsBuilder.Place(
            scene,
            "Subscription bot",
            TablePlan.SubscriptionBot,
            new(112, 108),
            out var area,
            out var body
        );
        area.Offset = Units(0, -8);
        body.With(
            new SceneObject("Press")
                .With(
                    Prop("SubBot_Body"),
                    WorldCanvas().With(Picture(null, 44, out var ticket).At(-6, -15)),
                    Prop("SubBot_Arm")
                )
                .Animated("SubBot", out var animator)
        );

        var buyer = root.Add(
            new SubscriptionBot
            {
                BoxCollider = area,
                TicketImage = ticket,
                NoTicketSprite = Assets.Sprite("table", "NoTicket"),
                Animator = animator,
                OnBought = root.Voice(SoundIds.BuyerStamp).Play,
            }
        );
        // Ties an animation event to the buyer by name. The key comes from nameof, so renaming the
        // method also changes the event name that the SubBot animation has to raise.
        animator.On(nameof(buyer.OnAnimationBuyEvent), buyer.OnAnimationBuyEvent);
        root.With(HoldUpSign(buyer));
        GadgetsBuilder.GiveManners(
            scene,
            body,
            () => Player.Instance.IsPointingAt(area),
            new(122, 0),
            () => "buyer_hint",
            UpgradeIds.BuyingSpeed
        );
        scene.Add(Picker());
    }

    // It lingers, since a bot that keeps pace with the table is held up at every other stamp.
    static SceneObject HoldUpSign(SubscriptionBot buyer)
    {
        // Both variables are captured by the closures below and so outlive this call. A deadline
        // of 0 keeps the sign down at first, and the key starts with a real text so that the tag
        // can be read before any hold-up.
        var (key, shownUntil) = ("buyer_no_money", 0.0);
        var sign = GadgetsBuilder.Tag(Red.Darker(0.15f), () => key).At(0, -68);
        // The watcher hangs on the canvas, which stays active while the sign itself is switched
        // off.
        return WorldCanvas("Hold-up").With(sign).Watching(IsShown, isShown => sign.Active = isShown);

        bool IsShown()
        {
            // Each poll during a hold-up pushes the deadline to two seconds from now. If the last
            // one is seen at 10.0, the sign stays until 12.0 and keeps the last reason, even
            // though HoldUp is None again.
            if (buyer.HoldUp != BuyerHoldUp.None)
                (key, shownUntil) = (
                    buyer.HoldUp == BuyerHoldUp.NoMoney ? "buyer_no_money" : "buyer_table_full",
                    Time.Now + 2
                );
            return Time.Now < shownUntil;
        }
    }

    static SceneObject Picker()
    {
        var card = Dialog("buyer_title", Grid(PickerColumns, EntrySize, 10).As(out var entries));
        var panel = new SceneObject("Picker").With(card).Hidden();
        // The backdrop carries a button, so a click beside the card closes the picker just as the
        // close button does.
        var backdrop = Backdrop(out var shade, 0.55f).With(new Button(), out var outside);
        var canvas = ScreenCanvas("Auto-buyer", Layers.Panels).With(backdrop, panel);
        // The card's size depends on its grid, so the close button is placed again whenever that
        // size changes. A card of 900 by 500 puts it at (438, 238), 12 in from the upper right
        // corner.
        panel
            .With(IconButton(Ui("Close"), out var close, Red).Named("Close picker"))
            .Watching(() => card.Size, size => close.Object.At(size / 2 - new Vector2(12)));
        // SubPanelTemplate is given the Entry method itself, not a finished tile, so each call
        // yields a fresh tile with its own watchers.
        var picker = canvas.Add(
            new AutoBuyerUI
            {
                Panel = panel,
                SubPanelParent = entries,
                SubPanelTemplate = Entry,
                AnimatedPanel = canvas.Add(
                    new AnimatedUIPanel
                    {
                        Panel = panel,
                        BlackBG = shade,
                        ScaleInDuration = 0.25f,
                        ScaleOutDuration = 0.2f,
                    }
                ),
            }
        );
        close.Clicked += picker.Hide;
        outside.Clicked += picker.Hide;
        return canvas;
    }

    static AutoBuyerSubPanel Entry()
    {
        var root = PressableTile(
            Lilac,
            out var look,
            Picture(null, 52, out var picture).At(0, 20),
            Label(15, Paper, out var name).Boxed(EntrySize.X - 8, 20).At(0, -19),
            Label(15, Gold, out var price).Boxed(EntrySize.X - 8, 20).At(0, -38),
            Box(Ring, Gold).Stretched().As(out var ring)
        );
        var entry = root.Add(new AutoBuyerSubPanel { TicketImage = picture, Button = look.Button });
        // A null ticket is a valid entry and stands for buying nothing. It matches a null
        // CurrentTicket, so that tile wears the ring when no ticket is chosen. The second watcher
        // fills in the name and price once TicketData is set, and leaves the price blank for null.
        root.Watching(
                () => entry.TicketData == SubscriptionBot.Instance.CurrentTicket,
                isChosen => ring.Active = isChosen
            )
            .Watching(
                () => entry.TicketData,
                ticket =>
                {
                    root.Name = "Subscribe to " + (ticket?.id ?? "nothing");
                    name.Bind(
                        LocalizationManager.GetLocalizedStringReference(
                            ticket is null ? "buyer_nothing" : ticket.SharedID + "_name"
                        )
                    );
                    price.Text = ticket is null ? "" : CurrencySign + ticket.price.ToFormattedString();
                }
            );
        return entry;
    }
}
