/*
 * Reports a click by passing itself along, so that MultiBuyPanel can read BuyCount from the
 * pressed button and tell it from the others.
 */
namespace Silverdust.Game;

/// <summary>One choice of how many tickets a click buys.</summary>
public sealed class MultiBuyButton : Component
{
    public required Button Button { get; init; }
    public int BuyCount { get; init; } = 1;
    public required Image BgImage { get; init; }
    public Label? Label { get; init; }
    public Color SelectedColor { get; init; }
    public Color NotSelectedColor { get; init; }
    public Color SelectedTextColor { get; init; }
    public Color NotSelectedTextColor { get; init; }

    public Action<MultiBuyButton>? OnButtonClicked { get; set; }

    /// <summary>
    /// This only changes colours. MultiBuyPanel holds the count in force and calls this on each of
    /// its buttons, which also turns off the previous choice.
    /// </summary>
    public void SetSelected(bool selected)
    {
        BgImage.Color = selected ? SelectedColor : NotSelectedColor;
        Label?.Color = selected ? SelectedTextColor : NotSelectedTextColor;
    }

    protected override void OnCreate() => Button.Clicked += () => OnButtonClicked?.Invoke(this);
}
