namespace Silverdust.Platform;

/// <summary>Cuts off whatever its object's children show or catch outside its rectangle.</summary>
public sealed class ClipRect : Component;
