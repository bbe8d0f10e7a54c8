/*
 * Shows one challenge as locked, open or completed. UpdateData must come first, since UpdateState
 * looks up the save by the id in Data; UpdateState then works out both flags and passes them on to
 * UpdateColors. Call UpdateState again whenever the list of completed challenges changes, as
 * nothing here watches the save.
 */
namespace Silverdust.Game;

/// <summary>One tile of the challenge list.</summary>
public sealed class ChallengePanel : Component, ISelectableTile
{
    /// <summary>
    /// Set by UpdateState and kept so that UpdateColors can run without reading the save.
    /// </summary>
    bool completed;

    public required Button Button { get; init; }
    public required Image Bg { get; init; }
    public required Image Icon { get; init; }
    public required Label NameLabel { get; init; }
    public required SceneObject Outline { get; init; }
    public required SceneObject QuestionMarkIcon { get; init; }
    public required SceneObject CheckmarkIcon { get; init; }
    public required Color DefaultColor { get; init; }
    public required Color LockedColor { get; init; }
    public required Color NotCompletedIconTint { get; init; }

    public ChallengeData Data { get; private set; } = null!;

    /// <summary>Not unlocked yet.</summary>
    public bool Hidden { get; private set; }

    public void UpdateData(ChallengeData data)
    {
        Data = data;
        // The sprite is named by the part of the id before the first underscore: "abc_def" uses
        // "abc".
        Icon.Sprite = StaticData.Instance.GetSprite(data.id.Split('_')[0]);
        NameLabel.Bind(() => LocalizationManager.GetName(data.id));
        UpdateState();
    }

    public void UpdateState()
    {
        Hidden = !ChallengeManager.Instance.IsChallengeUnlocked(Data.id);
        CheckmarkIcon.Active = completed = SaveData.Current.completedChallenges.Contains(Data.id);
        Icon.Object.Active = NameLabel.Object.Active = !Hidden;
        QuestionMarkIcon.Active = Hidden;
        UpdateColors();
    }

    public void UpdateColors()
    {
        // The two tints are independent: the icon follows completion, the background follows the
        // lock.
        Icon.Color = completed ? Color.White : NotCompletedIconTint;
        Bg.Color = Hidden ? LockedColor : DefaultColor;
    }

    public void SetSelected(bool selected) => Outline.Active = selected;
}
