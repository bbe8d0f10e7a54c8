namespace Silverdust.Game;

/// <summary>A bar that fills as <see cref="Current"/> goes from <see cref="Minimum"/> to <see cref="Maximum"/>.</summary>
public sealed class ProgressBar : Component
{
    public float Minimum { get; set; }
    public float Maximum { get; set; } = 1;
    public float Current { get; set; }

    /// <summary>The image whose fill amount shows the progress.</summary>
    public Image? Mask { get; init; }

    /// <summary>The image that takes the bar's colour; often the mask itself.</summary>
    public Image? Fill { get; init; }
    public Color Color { get; set; } = Color.White;

    public void UpdateBar()
    {
        Mask?.FillAmount = (Current - Minimum) / (Maximum - Minimum);
        Fill?.Color = Color;
    }

    protected override void OnStart() => UpdateBar();

    protected override void OnUpdate() => UpdateBar();
}
