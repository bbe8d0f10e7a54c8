/*
 * Builds what a scene needs to end a run and wires it into one PrestigeManager. Build makes the
 * two buttons, the prestige screen, the blackout and the white fade, and adds the manager last
 * because it takes references to them. OverTheTable is also used by ChallengeBuilder for its tag.
 * LastCall puts the ringing phone into the blackout, where PhoneInTheDark fades it in and out.
 */
using static Silverdust.Game.Scenes.Theme;

namespace Silverdust.Game.Scenes;

/// <summary>The end of a run: the button for it, the darkness, and the white light that the next one begins in.</summary>
public static class PrestigeBuilder
{
    // The dark rushes in, lingers on the middle of the table for a breath, and shuts.
    static readonly Curve Closing = new((0, 4), (0.25f, 1.5f), (0.6f, 0.85f), (0.78f, 0.75f), (1, 0.05f));
    static readonly Curve LightLeft = new((0, 1), (0.7f, 0.8f), (1, 0));

    public static void Build(GameSceneParts scene)
    {
        // This button opens the prestige screen, and the manager gets its object too.
        var treeButton = IconButton(Ui("JP"), out var openTree).Named("Tree button").Ordered(-1);
        scene.CornerButtons.With(treeButton);

        // Ending a run takes a hold and not a click. The button has no text key, as the manager is
        // given its label and string.
        var endRun = HoldButton(null, out var hold, Red, 1.5f).Named("End the run").Sized(190, IconButtonSize);
        var look = endRun.Get<CrovantButton>()!;
        look.Label!.FontSize = BodySize;
        // The icon starts at 8 and is 28 wide, so it ends at 36, and the label starts at 38 to
        // keep clear of it.
        look.Label.Object.Stretched(38, 0, 8, 0);
        look.Content!.With(Picture(Ui("JP"), 28).Pinned(Anchor.Left, 8));
        OverTheTable(scene, endRun.CenteredAt(Anchor.TopLeft, 111, -38).Hidden());

        PrestigePanelBuilder.Build(scene, openTree);
        scene.Add(Darkness(out var vignette));
        scene
            .Add(ScreenCanvas("White fade", Layers.WhiteFade))
            .With(Box(Flat, Color.White.WithAlpha(0), out var white).Stretched());
        scene.Managers.Add(
            new PrestigeManager
            {
                Vignette = vignette,
                WhiteScreen = white,
                PrestigePanelButton = treeButton,
                PrestigeButton = hold,
                PrestigeButtonLabel = look.Label,
                PrestigeButtonString = LocalizationManager.GetLocalizedStringReference("prestige_end_run"),
                PhoneRingingDelay = 1.5f,
                PickupPhoneDelay = 2.5f,
            }
        );
    }

    /// <summary>Adds something that shows and hides itself, and that also makes way for an open ticket.</summary>
    public static void OverTheTable(GameSceneParts scene, SceneObject item)
    {
        // Two owners switch visibility, so there are two objects: the item shows and hides itself,
        // and the holder is hidden while a ticket is open. With a single object, one would undo
        // what the other had set.
        var holder = new SceneObject(item.Name + " holder").Stretched().With(item);
        scene.TableArea.With(holder);
        scene.HiddenWhileScratching.Add(holder);
    }

    /// <summary>
    /// PhoneInTheDark sits on the outer object and switches only the inner one, so it stays active
    /// to wake the phone again. The phone starts hidden with an alpha of 0, matching what the
    /// script sets while nothing rings.
    /// </summary>
    static SceneObject LastCall()
    {
        var phone = new SceneObject("Phone in the dark")
            .With(new CanvasGroup { Alpha = 0 }, out var group)
            .With(
                Glyph("Glow", 760, Red.WithAlpha(0.4f)).With(new Pulse { Amount = 0.1f }),
                Picture(Assets.Sprite("table", "Phone_Base"), 300),
                Picture(Assets.Sprite("table", "Phone_Handset"), 300).As(out var handset)
            );
        return new SceneObject("Last call")
            .With(new PhoneInTheDark { Group = group, Handset = handset })
            .With(phone.Hidden());
    }

    static SceneObject Darkness(out Vignette vignette)
    {
        // Iris takes half the object's width as its radius, 450 here, and stays fully clear up to
        // 0.35 of that, about 157 from the centre.
        var iris = new SceneObject("Iris").With(new Iris()).Sized(900, 900).At(ShopWidth / 2, 0).Hidden();
        // The blackout lets the pointer through. The phone is added after the black image, so that
        // it can be seen on top of it.
        var canvas = ScreenCanvas("Blackout", Layers.Blackout)
            .With(new CanvasGroup { BlocksPointer = false }, out var group)
            .With(iris, Solid(Flat, Color.Clear, out var black).Stretched(), LastCall());
        vignette = new Vignette
        {
            Panel = iris,
            BlackscreenImage = black,
            CanvasGroup = group,
            ScaleCurve = Closing,
            FadeCurve = LightLeft,
        };
        return canvas.With(vignette);
    }
}
