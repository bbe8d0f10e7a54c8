namespace Silverdust.Platform;

/// <summary>The devices as one frame sees them.</summary>
sealed class InputState
{
    public Vector2 PointerPosition { get; set; }
    public bool PointerHeld { get; set; }
    public bool PointerChanged { get; set; }

    /// <summary>The latest release was not the player's own, so it clicks nothing.</summary>
    public bool PointerCancelled { get; set; }
    public float Wheel { get; set; }
    public Vector2 Stick { get; set; }
    public string TypedText { get; set; } = "";
    public HashSet<Key> HeldKeys { get; } = [];
    public HashSet<Key> ChangedKeys { get; } = [];

    public void BeginFrame()
    {
        PointerChanged = false;
        Wheel = 0;
        TypedText = "";
        ChangedKeys.Clear();
    }
}
