namespace Silverdust.Game;

/// <summary>Turns layers of light rays: those in the world in game time, those on a canvas even while paused.</summary>
public sealed class GodRay : Component
{
    public IReadOnlyList<SpriteRenderer> Layers { get; init; } = [];
    public IReadOnlyList<Image> ImageLayers { get; init; } = [];

    /// <summary>Degrees a second, for the layer of the same index in either list.</summary>
    public required IReadOnlyList<float> LayerSpeeds { get; init; }
    public float SpeedMultiplier { get; set; } = 1;

    protected override void OnUpdate()
    {
        Turn(Layers, Time.Delta);
        Turn(ImageLayers, Time.RealDelta);
    }

    void Turn(IReadOnlyList<Graphic> layers, float seconds)
    {
        for (var i = 0; i < layers.Count; i++)
        {
            var layer = layers[i].Object;
            layer.LocalRotation = (layer.LocalRotation + LayerSpeeds[i] * SpeedMultiplier * seconds) % 360;
        }
    }
}
