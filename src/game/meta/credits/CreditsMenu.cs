namespace Silverdust.Game;

/// <summary>Shows the credits in place of something else. It belongs on an object above its panel.</summary>
public sealed class CreditsMenu : Component
{
    public required SceneObject CreditsPanel { get; init; }
    public IReadOnlyList<SceneObject?> ObjectsToDisable { get; init; } = [];
    public Button? BackButton { get; init; }

    /// <summary>Escape does not close the credits at the end of the game.</summary>
    public bool FinalCredits { get; init; }

    public void ShowCreditsPanel() => SetShown(true);

    public void CloseCreditsPanel() => SetShown(false);

    protected override void OnCreate()
    {
        CreditsPanel.Active = false;
        BackButton?.Clicked += CloseCreditsPanel;
    }

    protected override void OnUpdate()
    {
        if (CreditsPanel.Active && !FinalCredits && Input.WasPressed(Key.Escape))
            CloseCreditsPanel();
    }

    void SetShown(bool isShown)
    {
        foreach (var each in ObjectsToDisable)
            each?.Active = !isShown;
        CreditsPanel.Active = isShown;
    }
}
