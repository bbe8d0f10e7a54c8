/*
 * Builds a canvas with one button under a root object of its own, which is kept across scene
 * loads. Enabling and disabling this component shows and hides that root through the canvas.
 */
namespace GameFramework;

/// <summary>A debugging aid: shows a "Check" button over everything while it is enabled. The button does nothing.</summary>
public sealed class ColliderChecker : Component
{
    const float Margin = 10;
    const float Side = 100;

    readonly Canvas overlay = new();

    protected override void OnCreate()
    {
        var button = new SceneObject("Check")
            .Pinned(Anchor.TopLeft, Margin, -Margin)
            .Sized(Side, Side)
            .With(
                new Image
                {
                    Sprite = new Shape(),
                    Color = Color.Black.WithAlpha(0.6f),
                    BlocksPointer = true,
                }
            )
            .With(new Label { Text = "Check" })
            .With(new Button());
        var root = new SceneObject(nameof(ColliderChecker)).Ordered(int.MaxValue).Hidden().With(overlay).With(button);
        SceneManager.Keep(SceneManager.Add(root));
        // The root is not a child of this component's object, so it has to be destroyed explicitly
        // along with it.
        WhenDestroyed(root.Destroy);
    }

    protected override void OnEnable()
    {
        // Sets the resolution before the overlay appears, as the screen may have changed size
        // while it was hidden.
        OnUpdate();
        overlay.SetActive(true);
    }

    // One unit stays one pixel.
    protected override void OnUpdate() => overlay.ReferenceResolution = Screen.Size;

    protected override void OnDisable() => overlay.SetActive(false);
}
