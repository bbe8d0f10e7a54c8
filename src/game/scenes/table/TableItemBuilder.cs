/*
 * Builds blank table items and sets up the spawner that throws them onto the table. The spawner
 * receives Build as its template, so each call must return a new item that shares no objects with
 * the others. The sprites, the collider's size and the copies' text are left unset here.
 */
namespace Silverdust.Game.Scenes;

/// <summary>A blank table item, and the spawner that slides them in.</summary>
public static class TableItemBuilder
{
    // Fast, then gliding out: an item travels about a fifth of its starting speed.
    static readonly Curve Slide = new((0, 1), (0.35f, 0.4f), (1, 0));

    /// <summary>
    /// Speeds here set distances through the curve: its average height is about 0.375, and over
    /// 0.55 seconds that gives roughly 0.21 of the starting speed. A throw at 20 thus travels about
    /// 4 units, and one at 8.5 under 2. The origin lies just inside the left edge of Reach.
    /// </summary>
    public static ItemSpawner Spawner(SceneObject parent) =>
        new()
        {
            TableItemTemplate = Build,
            TicketFactory = TicketBuilder.Build,
            ScratchedPicture = TicketSprites.Scratched,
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
        var light = new SceneObject("Beckon")
            .Scaled(0.95f)
            .With(
                new SceneObject("Light")
                    .With(new SpriteRenderer { Sprite = Theme.Ui("Glow"), Color = Theme.Gold.WithAlpha(0.9f) })
                    .With(new Pulse { Amount = 0.1f, Period = 1.8f })
            )
            .Hidden();
        // The children are listed from back to front: glow, shadow, scratched picture, picture,
        // then the badge with the number of copies.
        var visual = new SceneObject("Visual")
            .With(new BoxCollider(), out var collider)
            .With(
                light,
                new SceneObject("Shadow").With(
                    new SpriteRenderer { Color = Color.Black.WithAlpha(0.28f) },
                    out var shadow
                ),
                new SceneObject("Scratched").With(new SpriteRenderer(), out var scratched).Hidden(),
                new SceneObject("Picture").With(new SpriteRenderer(), out var picture),
                Theme
                    .WorldCanvas("Copies")
                    .With(
                        Theme
                            .Box(Theme.Pill, Theme.Ink)
                            .Sized(58, 28)
                            .At(40, 56)
                            .With(Theme.Label(18, Theme.Gold, out var copies))
                    )
                    .Hidden()
                    .As(out var badge)
            );
        var item = new SceneObject()
            .With(visual)
            .Add(
                new TableItem
                {
                    Visual = visual,
                    SpriteRenderer = picture,
                    ScratchedSpriteRenderer = scratched,
                    Shadow = shadow,
                    ScratchCol = collider,
                    CopiesBadge = badge,
                    CopiesLabel = copies,
                }
            );
        // Beckon needs the finished item, so it is added last. It sits on the item's root and not
        // on the light, which it switches on and off itself.
        item.Object.Add(new Beckon { Item = item, Light = light });
        return item;
    }
}
