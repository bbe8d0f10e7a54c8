namespace Silverdust.Game;

/// <summary>Marks the camera that a handheld's small screen would zoom in on a ticket. On a desktop it stays as built.</summary>
public sealed class CameraZoomToFit : Component;
