namespace Silverdust.Game;

/// <summary>Where the player stood at a checkpoint, and how far the level's clock had run.</summary>
public sealed record LevelCheckpointRecord
{
    public Vector3 position;
    public float rotationY;
    public float elapsedGameTime;
    public bool startTimeActive;
}
