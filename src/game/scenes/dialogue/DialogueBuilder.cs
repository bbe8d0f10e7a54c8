/*
 * Builds a canvas with a backdrop and a speech box, then a phone on the table, and hands the
 * pieces to a DialogueManager that drives them. The manager finds nothing by itself: label,
 * bubble, portrait and phone all come to it by reference. The two callers are made by one helper
 * and differ in their name, voice and colour. A ring reaches back here through OnRing, which makes
 * the phone's body hop.
 */
namespace Silverdust.Game.Scenes;

/// <summary>The red phone, and the box in which its callers speak.</summary>
public static class DialogueBuilder
{
    public static void Build(GameSceneParts scene)
    {
        var backdrop = Theme.Solid(Theme.Flat, Color.White, out var background).Named("Backdrop").Stretched();
        // The backdrop covers the whole screen, so its picture must be free to lose its
        // proportions, or bands at the edges could stay bare.
        background.PreserveAspect = false;

        var text = Theme.Label(27, Theme.Ink, out var label).Boxed(0, 0, TextAlign.Left, wrap: true);
        label.Weight = FontWeight.Medium;
        var cue = Theme.Row(
            6,
            Theme.Text("dialogue_continue", 16, Theme.PaperInk),
            Theme.Glyph("Play", 18, Theme.PaperInk).With(new Pulse { Amount = 0.2f })
        );
        // The portrait is 220 wide and centred on the box's left edge, so it reaches 110 inside.
        // The paper's inset of 8 and the text's of 126 start the words at 134, clear of the face;
        // a larger portrait needs a larger inset.
        var box = Theme
            .Box(new Shape(28) { Lip = 7, Shadow = 18 }, Theme.Red, out var bubble)
            .Named("Dialogue box")
            .Sized(820, 200)
            .Pinned(Anchor.Bottom, 50, 70)
            .With(
                Theme
                    .Box(new Shape(21), Theme.Paper)
                    .Stretched(8, 8, 8, 14)
                    .With(text.Stretched(126, 14, 30, 34), cue.Pinned(Anchor.BottomRight, -18, 10)),
                Theme.Picture(null, 220, out var portrait).CenteredAt(Anchor.Left, 0, 14)
            );

        var canvas = scene.Add(Theme.ScreenCanvas("Dialogue", Layers.Dialogue).With(backdrop, box));
        // The panel, phone and audio source are created inside the initialiser, so they are in the
        // scene before the manager is added. One image serves as both the panel's backdrop and
        // BgImage.
        canvas.Add(
            new DialogueManager
            {
                Panel = canvas.Add(
                    new SlidingPanel
                    {
                        Panel = box,
                        Backdrop = background,
                        BackdropAlpha = 0.72f,
                        OutsideScreenPos = new(50, -280),
                    }
                ),
                Phone = DeskPhone(scene),
                DialogueLabel = label,
                BgImage = background,
                SpeechBubble = bubble,
                Portrait = portrait,
                Red = Caller("Red", SoundIds.VoiceRed, Theme.Red),
                Blue = Caller("Blue", SoundIds.VoiceBlue, Theme.Blue),
                DialogueAudioSource = canvas.Add(new AudioSource()),
            }
        );
    }

    /// <summary>
    /// The name also picks the pictures: "Red" loads "Backdrop Red" and "Caller Red", so a new
    /// caller needs both under its name.
    /// </summary>
    static Caller Caller(string name, string voice, Color color) =>
        new(
            [Assets.Sound(voice)],
            color,
            Assets.Sprite("dialogue", $"Backdrop {name}"),
            Assets.Sprite("dialogue", $"Caller {name}")
        );

    static Phone DeskPhone(GameSceneParts scene)
    {
        var tag = Theme
            .Box(new Shape(15) { Lip = 3, Shadow = 6 }, Theme.Gold)
            .Sized(124, 33)
            .At(0, -62)
            .With(new Pulse { Amount = 0.06f })
            .With(Theme.Text("phone_answer", 18, Theme.Ink).Boxed(0, 0).Stretched(8, 0, 8, 3));
        var sign = Theme
            .WorldCanvas("Ringing")
            .Hidden()
            .With(Theme.Glyph("Glow", 260, Theme.Gold.WithAlpha(0.7f)).With(new Pulse { Amount = 0.15f }), tag);
        var body = new SceneObject("Body").With(
            Theme.Prop("Phone_Base").Wearing(CosmeticTypes.Phone),
            Theme.Prop("Phone_Handset").Wearing(CosmeticTypes.Phone).As(out var handset)
        );

        // Sign and body are siblings, and the collider sits on the root, so a hop moves the
        // phone's art but neither the sign nor the click area.
        var root = scene.Add(new SceneObject("Phone").At(TablePlan.Phone).Ordered(Layers.Gadgets).With(sign, body));
        return root.Add(
            new Phone
            {
                Handset = handset,
                Collider = root.Add(new BoxCollider { Size = Theme.Units(128, 130), Offset = Theme.Units(0, -9) }),
                RingingSoundSource = root.Add(new AudioSource { Clip = Assets.Sound(SoundIds.PhoneRing) }),
                RingingSign = sign,
                RingingSortingOrder = Layers.RingingPhone,
                LiftHeight = Theme.Units(0, 16).Y,
                ShakeAngle = 7,
                OnRing = () => Hop(body),
            }
        );
    }

    /// <summary>
    /// Six passes of 0.12 seconds, back and forth, make three hops in 0.72 seconds. The count must
    /// stay even, or the body would end in the air.
    /// </summary>
    static void Hop(SceneObject body)
    {
        body.Bounce(0.1f, 0.6f);
        body.LocalMoveYTo(Theme.Units(0, 9).Y, 0.12f).Loops(6, backAndForth: true);
    }
}
