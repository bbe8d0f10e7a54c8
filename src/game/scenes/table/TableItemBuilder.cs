namespace Silverdust.Game.Scenes;

/// <summary>A blank table item, and the spawner that slides them in.</summary>
public static class TableItemBuilder
{
    // Fast, then gliding out: an item travels about a fifth of its starting speed.
    static readonly Curve Slide = new((0, 1), (0.35f, 0.4f), (1, 0));

    public static ItemSpawner Spawner(SceneObject parent) =>
        new()
        {
            TableItemTemplate = Build,
            TicketFactory = TicketBuilder.Build,
            TableItemParent = parent,
            VelocityCurve = Slide,
            CurveDuration = 0.55f,
            InitialSpeedMin = 8.5f,
            InitialSpeedMax = 20,
            SpawnCenterX = TablePlan.Middle.X,
            SpawnRangeWidth = 1.45f,
            ThrowOrigin = new(TablePlan.Reach.X + 0.1f, TablePlan.Middle.Y),
            ConeAngle = 42,
            ThrowsConsidered = 8,
        };

    static TableItem Build()
    {
        var visual = new SceneObject("Visual")
            .With(new BoxCollider(), out var collider)
            .With(
                new SceneObject("Shadow").With(
                    new SpriteRenderer { Color = Color.Black.WithAlpha(0.28f) },
                    out var shadow
                ),
                new SceneObject("Scratched").With(new SpriteRenderer(), out var scratched).Hidden(),
                new SceneObject("Picture").With(new SpriteRenderer(), out var picture)
            );
        return new SceneObject()
            .With(visual)
            .Add(
                new TableItem
                {
                    Visual = visual,
                    SpriteRenderer = picture,
                    ScratchedSpriteRenderer = scratched,
                    Shadow = shadow,
                    ScratchCol = collider,
                }
            );
    }
}
