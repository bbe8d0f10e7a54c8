/*
 * Arranges the scenery around the title menu on a single canvas, where later children lie over
 * earlier ones. The vignette therefore darkens the phone, tickets, coins and cat, while the light
 * and the lamp come after it and keep their brightness. The lamp is last, so it covers the narrow
 * end of the light cone.
 */
using static Silverdust.Game.Scenes.Theme;

namespace Silverdust.Game.Scenes;

/// <summary>What lies around the title menu: a lamp, a sleeping cat, the phone, and tickets waiting for a coin.</summary>
public static class StillLife
{
    public static SceneObject Build() =>
        ScreenCanvas("Still life", Layers.Gadgets)
            .With(
                Layered(1.35f, "Phone_Base", "Phone_Handset").At(485, 205).Turned(-8),
                Ticket("Deep Blue", 0.56f).At(470, -85).Turned(-19),
                Ticket("Fortune Cookie", 0.56f).At(390, -95).Turned(-5),
                Ticket("Cherry Rush", 0.6f, isScratched: true).At(305, -135).Turned(10),
                Coin(UpgradeIds.CopperCoin).At(455, -270),
                Coin(UpgradeIds.BaseCoin).At(500, -250).Turned(25),
                Coin(UpgradeIds.TinCoin).At(-205, -265).Turned(-20),
                Cat().At(-325, -130),
                Vignette(),
                new SceneObject("Lamplight").With(new Lamplight()).At(-452, 150).Turned(24),
                Picture(Assets.Sprite("title", "Lamp"), 0).Sized(280, 480).At(-500, 20)
            );

    // Drawn to the window's own shape, so that a wide window has no bright bands beside the lamplight.
    static SceneObject Vignette()
    {
        var vignette = Picture(Ui("Vignette"), 0, out var image).Stretched();
        image.PreserveAspect = false;
        return vignette;
    }

    /// <summary>
    /// Gives the picture the sprite's own size, so layers drawn to fit each other keep their
    /// proportions; scaling is left to the parent object.
    /// </summary>
    static SceneObject Layer(string name)
    {
        var sprite = Assets.Sprite("table", name);
        return Picture(sprite, 0).Sized(sprite.Size.X, sprite.Size.Y);
    }

    /// <summary>
    /// The first layer lies at the bottom and also names the object, so an empty list throws.
    /// </summary>
    static SceneObject Layered(float scale, params string[] layers) =>
        new SceneObject(layers[0]).Scaled(scale).With(layers.Select(Layer));

    /// <summary>
    /// Body and Zzz share a period of 4; changing only one would let the breathing and the snoring
    /// drift apart.
    /// </summary>
    static SceneObject Cat() =>
        new SceneObject("Cat")
            .Scaled(1.4f)
            .With(
                Layer("Cat_Tail").At(44, -52),
                Layer("Cat_Body").With(new Pulse { Amount = 0.015f, Period = 4 }),
                Layer("Cat_HeadAsleep"),
                Layer("Cat_Zzz").At(52, 72).With(new Pulse { Amount = 0.12f, Period = 4 })
            );

    /// <summary>
    /// The name is an upgrade id, and the cursor folder must hold a sprite called Cursor_ plus that
    /// id.
    /// </summary>
    static SceneObject Coin(string name) => Picture(Assets.Sprite(CursorManager.Folder, $"Cursor_{name}"), 76);

    static SceneObject Ticket(string name, float scale, bool isScratched = false)
    {
        var template = TicketTemplate.Load(name);
        // The foil is 440 by 540, the small size of 88 by 108 divided by 0.2, so its slots are at
        // the ticket's full scale and line up with the face. The parent then scales both together.
        var foil = TicketSprites.Foil(template, isScratched);
        var picture = Picture(foil, 0, out var image).Sized(foil.Size.X, foil.Size.Y);
        // Foil makes a new sprite on every call and keeps none, so this object owns it and
        // releases it along with the image.
        image.WhenDestroyed(foil.Release);
        return new SceneObject(name).Scaled(scale).With(TicketFace.Build(template), picture);
    }
}
