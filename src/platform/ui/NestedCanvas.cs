namespace Silverdust.Platform;

/// <summary>Disabling it takes its object's tree off the screen and away from the pointer, while the tree runs on.</summary>
public sealed class NestedCanvas : Component;
