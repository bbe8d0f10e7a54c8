/*
 * Lets the player step through resolutions and toggle full screen, holding the choice apart from
 * the one in force. The arrows and the toggle change only the preview fields, and the screen
 * follows when OnApply or OnCancel calls ApplyPreviewSettings. OnApply copies preview to applied
 * and stores it, while OnCancel copies applied back to preview. OnCreate must load the list before
 * anything else uses it, since both index fields are positions in it.
 */
namespace Silverdust.Game;

/// <summary>The choice of resolution and full screen, which is only a preview until it is applied.</summary>
public sealed class GraphicsSettings : Component
{
    Resolution[] validResolutions = [];
    int appliedResolutionIndex;
    bool appliedFullscreen;
    int previewResolutionIndex;
    bool previewFullscreen;

    public Toggle? FullscreenToggle { get; init; }
    public Button? ResolutionLeftButton { get; init; }
    public Button? ResolutionRightButton { get; init; }
    public Label? ResolutionLabel { get; init; }
    public Button? ApplyButton { get; init; }
    public Button? CancelButton { get; init; }

    public void OnResolutionLeft() => StepResolution(-1);

    public void OnResolutionRight() => StepResolution(+1);

    public void OnFullscreenToggle(bool isOn) => previewFullscreen = isOn;

    public void OnApply()
    {
        (appliedResolutionIndex, appliedFullscreen) = (previewResolutionIndex, previewFullscreen);
        // SaveSettings reads the applied fields and ApplyPreviewSettings the preview ones. The
        // assignment above has made them equal, so what is stored is what is shown.
        SaveSettings();
        ApplyPreviewSettings();
    }

    public void OnCancel()
    {
        RevertTemporaryChanges();
        ApplyPreviewSettings();
    }

    public void UpdateUI()
    {
        // Needs a loaded list: with an empty one the upper bound would be -1, and Math.Clamp
        // throws. DisplayPreferences returns at least one entry.
        previewResolutionIndex = Math.Clamp(previewResolutionIndex, 0, validResolutions.Length - 1);
        var (width, height, _) = validResolutions[previewResolutionIndex];
        ResolutionLabel?.Text = $"{width} x {height}";
        FullscreenToggle?.IsOn = previewFullscreen;
    }

    public int GetClosestResolutionIndex() => DisplayPreferences.ClosestIndex(validResolutions);

    public void LoadValidResolutions() => validResolutions = DisplayPreferences.ValidResolutions();

    public void SaveSettings() => DisplayPreferences.Store(appliedResolutionIndex, appliedFullscreen);

    public void ApplyPreviewSettings()
    {
        var (width, height, _) = validResolutions[previewResolutionIndex];
        Screen.Display.SetResolution(width, height, previewFullscreen);
    }

    public void RevertTemporaryChanges()
    {
        (previewResolutionIndex, previewFullscreen) = (appliedResolutionIndex, appliedFullscreen);
        UpdateUI();
    }

    protected override void OnCreate()
    {
        LoadValidResolutions();
        // An index outside the list comes back as 0, so a stored choice cannot point past its end.
        appliedResolutionIndex = DisplayPreferences.StoredIndex(validResolutions);
        appliedFullscreen = DisplayPreferences.StoredFullscreen;
        FullscreenToggle?.Changed += OnFullscreenToggle;
        ResolutionLeftButton?.Clicked += OnResolutionLeft;
        ResolutionRightButton?.Clicked += OnResolutionRight;
        ApplyButton?.Clicked += OnApply;
        CancelButton?.Clicked += OnCancel;
    }

    // A preview that was left behind would pass for the setting in force.
    protected override void OnEnable() => RevertTemporaryChanges();

    void StepResolution(int step)
    {
        // Adding the length keeps the remainder from going negative. With 4 entries, left from 0
        // gives (0 - 1 + 4) % 4 = 3, and right from 3 gives (3 + 1 + 4) % 4 = 0.
        previewResolutionIndex = (previewResolutionIndex + step + validResolutions.Length) % validResolutions.Length;
        UpdateUI();
    }
}
