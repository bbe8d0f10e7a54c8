/*
 * Fills in a question, shows it, and runs the given action only on confirmation; either button
 * closes the panel.
 */
namespace Silverdust.Game;

/// <summary>Asks before doing something. It is built hidden, and shows and hides its own object.</summary>
public sealed class ConfirmPanel : Component
{
    public required Button CancelButton { get; init; }
    public required Button ConfirmButton { get; init; }
    public required Label TitleLabel { get; init; }
    public required Label ContentLabel { get; init; }

    public void Show(string title, string content, Action? completeFunc)
    {
        Object.Active = true;
        // Drops the action of the previous question, which would otherwise run along with the new
        // one. Close goes too, hence it is added again below, while the cancel button keeps its
        // single subscription from creation.
        ConfirmButton.RemoveAllListeners();
        ConfirmButton.Clicked += completeFunc;
        ConfirmButton.Clicked += Close;
        TitleLabel.Text = title;
        ContentLabel.Text = content;
    }

    public void Close() => Object.Active = false;

    protected override void OnCreate() => CancelButton.Clicked += Close;
}
