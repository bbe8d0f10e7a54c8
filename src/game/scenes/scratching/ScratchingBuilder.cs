/*
 * Puts the scratching hand together on one object: the tool, the click-and-hold scratch, the sound
 * source and PlayerScratching, which refers to the other three. Dust, cursor and the question
 * about the input mode become separate objects of the scene. Build returns PlayerScratching so
 * that the caller can connect it further.
 */
using static Silverdust.Game.Scenes.Theme;

namespace Silverdust.Game.Scenes;

/// <summary>The scratching hand with its sound, its dust and its cursor.</summary>
public static class ScratchingBuilder
{
    public static PlayerScratching Build(GameSceneParts scene)
    {
        var hand = scene.Add(new SceneObject("Scratching"));
        // The initializer adds the tool, the hold scratch and the audio source to the hand as it
        // runs. PlayerScratching joins last, in the return, with all its references set. The loop
        // starts at volume 0 and stays silent until something raises it.
        var scratching = new PlayerScratching
        {
            Tool = hand.Add(new PlayerScratchTool()),
            ClickAndHoldScratching = hand.Add(
                new PlayerClickAndHoldScratch
                {
                    ScratchSpeed = 24,
                    VerticalSpeed = 0.6f,
                    FullSpeedSize = 110,
                }
            ),
            ScratchAudioSource = hand.Add(new AudioSource { Loop = true, Volume = 0 }),
            DefaultScratchSound = Assets.Sound(SoundIds.ScratchLoop),
            CantScratchSound = Assets.Sound(SoundIds.ScratchBlockedLoop),
            ScratchSoundVelocityMult = 14,
            ScratchSoundMinPitch = 0.62f,
            ScratchSoundMaxPitch = 0.86f,
            // Long and wide enough for the grains to get out from under the coin.
            ScratchParticleLifetime = 0.55f,
            ScratchParticleSpeed = 18,
            ScratchParticleGravity = 5.5f,
            ScratchParticleAngleSpread = 110,
        };
        scene.Add(Dust());
        scene.Add(Cursor());
        scene.Add(InputModeBuilder.Question());
        return hand.Add(scratching);
    }

    /// <summary>
    /// The manager is added first because the renderer reads from it. The cast throws if "Flake" is
    /// anything but a VectorSprite, so that picture cannot simply be swapped for another kind.
    /// </summary>
    static SceneObject Dust() =>
        new SceneObject("Dust")
            .Ordered(Layers.Dust)
            .With(new ScratchParticleManager(), out var dust)
            .With(
                new DustRenderer
                {
                    Dust = dust,
                    Flake = (VectorSprite)Ui("Flake"),
                    ParticleScale = 0.028f,
                }
            );

    /// <summary>
    /// Both images start hidden and without a sprite, for CursorManager to fill. The one at the
    /// scratch point is listed first, so the one at the pointer lies over it where they meet.
    /// </summary>
    static SceneObject Cursor() =>
        ScreenCanvas("Cursor", Layers.Cursor)
            .With(Picture(null, 0, out var atScratchPoint).Hidden(), Picture(null, 0, out var atPointer).Hidden())
            .With(
                new CursorManager
                {
                    CursorImage = atPointer,
                    SecondaryCursorImage = atScratchPoint,
                    DefaultSprite = Assets.Sprite(CursorManager.Folder, "Cursor_Default"),
                    DefaultSpritePressed = Assets.Sprite(CursorManager.Folder, "Cursor_Default_Click"),
                }
            );
}
