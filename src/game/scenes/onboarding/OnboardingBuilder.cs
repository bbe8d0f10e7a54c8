/*
 * Creates the tutorial's pointing hands on a canvas of their own and gives them to an
 * OnboardingManager on that canvas. Two hands click and one drags to show scratching. All share
 * the same two sprites, but each hint moves its own image.
 */
namespace Silverdust.Game.Scenes;

/// <summary>The three pointing hands.</summary>
public static class OnboardingBuilder
{
    public static void Build(GameSceneParts scene)
    {
        var canvas = scene.Add(Theme.ScreenCanvas("Hints", Layers.Hints));
        var (up, pressed) = (Theme.Ui("Pointer"), Theme.Ui("Pointer_Click"));
        // The hints are made while this initializer is evaluated, so all three are on the canvas
        // before the manager joins them. The scratching hand goes from (-170, -60) to (85, 30), a
        // stroke of 255 by 90, with the mouse held down and no separate clicks.
        canvas.Add(
            new OnboardingManager
            {
                BuyTicketHint = Clicking(startDelay: 0.6f, offset: new(0, -8)),
                OpenTicketHint = Clicking(startDelay: 1.1f, offset: default),
                ScratchTicketHint = canvas.Add(
                    new OnboardingHint
                    {
                        CursorIcon = Hand(),
                        CursorSprite = up,
                        CursorSpritePressed = pressed,
                        StartDelay = 0.6f,
                        LoopDelay = 0.5f,
                        TargetOffset = new(85, 30),
                        TargetStartOffset = new(-170, -60),
                        HoldMouseWhileMoving = true,
                        MoveCount = 5,
                        MoveDuration = 0.35f,
                        MoveEase = Easing.InOutSine,
                        ClickDuration = 0.15f,
                        ClickCount = 0,
                    }
                ),
            }
        );

        // Makes a new picture on each call; hints sharing one image would pull it in different
        // directions.
        Image Hand() => canvas.AddChild(Theme.Picture(up, 160)).Get<Image>()!;

        // Covers what the two clicking hints have in common; only the start delay and the final
        // offset differ. Values not set here stay at OnboardingHint's own defaults.
        OnboardingHint Clicking(float startDelay, Vector2 offset) =>
            canvas.Add(
                new OnboardingHint
                {
                    CursorIcon = Hand(),
                    CursorSprite = up,
                    CursorSpritePressed = pressed,
                    StartDelay = startDelay,
                    LoopDelay = 0.4f,
                    TargetOffset = offset,
                    TargetStartOffset = new(100, -100),
                    ClickDelay = 0.6f,
                }
            );
    }
}
