namespace Silverdust.Platform;

/// <summary>A track tied to its object. It touches only what the track has keys for, and can put that back.</summary>
sealed class AnimatedLayer(AnimationTrack track, SceneObject target, AnimationController controller)
{
    readonly Graphic? graphic = target.Get<Graphic>();
    readonly Vector2 restPosition = target.LocalPosition;
    readonly float restRotation = target.LocalRotation;
    readonly Vector2 restScale = target.LocalScale;
    readonly float restAlpha = target.Get<Graphic>()?.Alpha ?? 1;
    readonly Sprite? restSprite = target.Get<SpriteGraphic>()?.Sprite;

    /// <summary>Takes the pose of a moment, or without one the resting pose.</summary>
    public void Pose(float? time)
    {
        if (track.X is not null || track.Y is not null)
            target.LocalPosition = restPosition + new Vector2(Read(track.X, 0), Read(track.Y, 0));
        if (track.Rotation is not null)
            target.LocalRotation = restRotation + Read(track.Rotation, 0);
        if (track.ScaleX is not null || track.ScaleY is not null)
            target.LocalScale = restScale * new Vector2(Read(track.ScaleX, 1), Read(track.ScaleY, 1));
        if (track.Alpha is not null)
            graphic?.Alpha = restAlpha * Read(track.Alpha, 1);
        if (track.Sprites.Length > 0 && graphic is SpriteGraphic picture)
            picture.Sprite = SpriteAt(time);

        float Read(Curve? curve, float neutral) => curve is null || time is null ? neutral : curve.Evaluate(time.Value);
    }

    Sprite? SpriteAt(float? time)
    {
        for (var i = track.Sprites.Length - 1; i >= 0; i--)
            if (track.Sprites[i].Time <= time)
                return controller.Dress(track.Sprites[i].Sprite);
        return restSprite;
    }
}
