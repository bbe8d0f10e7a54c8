/*
 * Assembles the scratch bot on the table and returns its ScratchBot component. Build lays out the
 * casing, faces, labels and warning first, hands those parts to the component, and then attaches
 * watchers that poll it for strength and ticket count. Accepted and finished tickets come back
 * through two callbacks, which play a voice and turn the ticket with Tilt. The component has to
 * exist before the watchers, the hover test and IsBusy are wired, since they read it.
 */
using static Silverdust.Game.Scenes.Theme;

namespace Silverdust.Game.Scenes;

/// <summary>The scratch bot: tickets queue in the slot on its head and drop onto a pile below it.</summary>
public static class ScratchBotBuilder
{
    public static ScratchBot Build(GameSceneParts scene)
    {
        var root = GadgetsBuilder.Place(
            scene,
            "Scratch bot",
            TablePlan.ScratchBot,
            new(176, 170),
            out var area,
            out var body
        );
        // Kept in a variable because it is needed twice: its object goes onto the canvas, and the
        // component itself goes into the bot's Particles.
        var dust = Dust();
        var strength = Box(Pill, Ink)
            .Sized(54, 24)
            .At(70, -39)
            .With(
                Row(
                    2,
                    Picture(Assets.Sprite("upgrades", UpgradeIds.ScratchBotStrength), 18),
                    Label(15, Gold, out var strengthLabel)
                )
            );
        // The casing swells about the tickets inside it, which keep their size.
        root.With(Prop("Bot_Back").Ordered(-2), new SceneObject("Tickets").Ordered(-1).As(out var inside));
        root.Animated("Bot", out var animator).Wearing(CosmeticTypes.Bot);
        body.With(
            Prop("Bot_Gear").At(Units(-77, 40)),
            Prop("Bot_Front"),
            Prop("Bot_Face").As(out var idleFace),
            Prop("Bot_FaceBusy").As(out var busyFace),
            WorldCanvas()
                .With(Label(16, Ink, out var capacity).Boxed(74, 22).At(0, -39), strength, dust.Object.At(0, -66))
        );
        // The warning belongs to the scene and not to root, with an order of its own above the
        // items. It shares only TablePlan.ScratchBot with the bot, so it would stay behind if root
        // were moved.
        scene.Add(
            WorldCanvas("Bot warning")
                .At(TablePlan.ScratchBot)
                .Ordered(GadgetsBuilder.OverItems)
                .With(Text("bot_too_hard", 22, Paper, out var warning).Outlined(Red.Darker(0.35f)).At(0, -88))
        );

        var (feed, done) = (root.Voice(SoundIds.BotFeed), root.Voice(SoundIds.BotDone));
        var bot = root.Add(
            new ScratchBot
            {
                TicketsGettingScratchedParent = inside,
                BoxCollider = area,
                CapacityLabel = capacity,
                StartPos = root.AddChild(new SceneObject("Slot").At(Units(0, 92))),
                EndPos = root.AddChild(new SceneObject("Outlet").At(Units(0, -112))),
                Animators = [animator],
                Particles = [dust],
                ProcessingDuration = 6,
                ParticlesStartRatio = 0.2f,
                ParticlesStopRatio = 0.9f,
                ChangeSpriteToScratchedRatioStart = 0.42f,
                ChangeSpriteToScratchedRatioStop = 0.52f,
                TicketTooHardWarningLabel = warning,
                TicketTooHardWarningLabelFadeDelay = 2,
                TicketTooHardWarningLabelFadeDuration = 0.5f,
                TicketYeetSpeed = 11,
                OnTicketAccepted = item =>
                {
                    feed.Play();
                    Tilt(item, 4);
                },
                OnTicketFinished = item =>
                {
                    done.Play();
                    Tilt(item, 12);
                    // Scatters the pile: the ticket ends up to 30 to either side of where it is
                    // and 8 to 22 lower, so finished tickets don't stack exactly.
                    item.Object.MoveTo(item.Object.Position + Units(Rng.Range(-30f, 30f), Rng.Range(-22f, -8f)), 0.2f);
                },
            }
        );
        // The label is rewritten only when the strength changes. The tuple sets both faces at once
        // from one value, so exactly one of them shows.
        root.Watching(() => bot.Strength, value => strengthLabel.Text = $"{value}")
            .Watching(IsBusy, isBusy => (idleFace.Active, busyFace.Active) = (!isBusy, isBusy))
            .Hum(SoundIds.ScratchLoop, 0.16f, IsBusy);
        // The hover test has two cases: with an item in hand the bot itself judges the mouse
        // position, and with an empty hand the pointer is tested against the collider area.
        GadgetsBuilder.GiveManners(
            scene,
            body,
            () =>
                Player.Instance.IsDraggingItem
                    ? bot.CheckHover(Player.Instance.MouseWorldPos)
                    : Player.Instance.IsPointingAt(area),
            new(0, 160),
            () => "bot_hint",
            UpgradeIds.ScratchBotSpeed,
            UpgradeIds.ScratchBotCapacity,
            UpgradeIds.ScratchBotStrength
        );
        return bot;

        // Shared by the faces and the hum, so that look and sound switch on the same condition.
        bool IsBusy() => bot.GetCurrentTicketCount() > 0;
    }

    /// <summary>
    /// Stops a turn that is still running before starting the next, or the two would pull against
    /// each other. Only the visual is touched, so the item object's own move goes on undisturbed.
    /// With most = 4 the ticket settles at a random angle from -4 to 4 within 0.2 seconds.
    /// </summary>
    static void Tilt(TableItem item, float most)
    {
        item.Visual.KillTweens();
        item.Visual.RotateTo(Rng.Range(-most, most), 0.2f);
    }

    static ParticleEffect Dust() =>
        new SceneObject("Dust").Add(
            new ParticleEffect
            {
                Colors = [Color.Hex("#dfe3ec"), Color.Hex("#a9b0c0")],
                Rate = 34,
                Area = new(90, 4),
                Direction = -90,
                Spread = 170,
                Speed = (40, 130),
                Drag = 3,
                Spin = 300,
                Size = (3, 7),
            }
        );
}
