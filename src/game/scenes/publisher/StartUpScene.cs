/*
 * Yields the objects of the start-up scene one by one: camera, table top, loading canvas, channel
 * object and privacy popup. As an iterator it builds each piece only when the caller asks for it,
 * and a second enumeration would build a second set. MainMenuManager gets the bar and the status
 * text. The retry button connects two objects, since it calls that manager but is also given to
 * ChannelSDKManager.
 */
using static Silverdust.Game.Scenes.Theme;

namespace Silverdust.Game.Scenes;

/// <summary>The first screen: the game's name under a lamp, while the player is logged in and the bar fills.</summary>
public static class StartUpScene
{
    public static IEnumerable<SceneObject> Build()
    {
        yield return TableBuilder.Camera();
        yield return TableBuilder.PlainTop();

        var progress = Column(
            14,
            Bar(Gold, out var bar, rim: 4).Sized(520, 26),
            Label(20, Paper, out var status).Boxed(720, 30).Outlined()
        );
        var controller = new Startup.MainMenuManager { LoadingSlider = bar, LoadingText = status };
        // Created ahead of the canvas because the channel object further down needs the same
        // instance as its LoginBtn.
        var retry = Button("startup_retry", out var retryButton, Gold).At(0, -196);
        retryButton.Clicked += controller.StartChannelLogin;
        yield return ScreenCanvas("Start-up", Layers.Hud)
            .With(
                Backdrop(out _, 0.8f),
                Picture(Ui("Glow"), 0, out var halo).Sized(1200, 640).At(0, 110),
                new SceneObject("Lamplight").With(new Lamplight()).Pinned(Anchor.Top, 0, 20).Scaled(1.25f),
                Picture(Logo.Sprite, 0).Sized(Logo.Size.X * 0.9f, Logo.Size.Y * 0.9f).At(0, 110).Turned(2),
                progress.At(0, -116),
                retry,
                Advice().Pinned(Anchor.Bottom, 0, 26)
            )
            .With(controller);
        // This runs only when the caller asks for the object after the canvas, because the yield
        // above pauses the method. Until then the halo has the colour that Picture gave it.
        halo.Color = Gold.WithAlpha(0.18f);

        yield return new SceneObject("Channel")
            .With(new ChannelSDKManager { LoginBtn = retry })
            .With(new DontDestory());
        yield return Privacy();
    }

    static SceneObject Advice() =>
        Row(
            16,
            Box(Ring, Muted).Named("Age").Sized(104, 44).With(Text("startup_age", 16, Muted)),
            Text("startup_advice", 16, Muted).Wrapped(440, TextAlign.Left)
        );

    static SceneObject Privacy()
    {
        var card = Dialog(
            "privacy_title",
            Text("privacy_text", 20, Paper).Wrapped(DialogBuilder.TextWidth),
            DialogBuilder.Answers(Button("privacy_read", out var link), Button("privacy_accept", out var accept, Gold))
        );
        // Root is made once in the initializer and read back below as the child of the canvas, so
        // the manager and the scene share the same modal. Both clicks need the manager, which is
        // why they are wired after it.
        var manager = new PrivacyPolicyManager
        {
            Root = DialogBuilder.Modal(card),
            LinkUrl = BuildSettings.GetString("privacyPolicyUrl"),
        };
        link.Clicked += manager.LinkClick;
        accept.Clicked += manager.AccpetClick;
        return ScreenCanvas("Privacy", Layers.Popups).With(manager.Root).With(manager);
    }
}
