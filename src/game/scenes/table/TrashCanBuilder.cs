using static Silverdust.Game.Scenes.Theme;

namespace Silverdust.Game.Scenes;

/// <summary>The trash can, and the button that takes its place while a ticket is open.</summary>
public static class TrashCanBuilder
{
    public static TrashCan Build(GameSceneParts scene)
    {
        var face = Column(
            0,
            Picture(Assets.Sprite("table", "Trash_Open"), 64),
            Text("table_trash", BodySize, Paper).Outlined(Red.Darker(0.45f))
        );
        var button = Pressable(Red, out var look, face).Named("Trash button").Sized(104, 106).Hidden();
        scene.Add(WorldCanvas("Trash button canvas").At(TablePlan.TrashCan).Ordered(Layers.Ticket).With(button));

        var root = new SceneObject("Trash can")
            .At(TablePlan.TrashCan)
            .With(new BoxCollider { Size = Units(112, 130) }, out var area)
            .With(
                Prop("Trash_Closed", out var closed),
                Prop("Trash_Open", out var open).Hidden(),
                new SceneObject("Mouth").At(Units(0, 24)).As(out var mouth),
                // Below the table's edge, so that what the can refuses always flies up onto the table.
                new SceneObject("Throw origin")
                    .At(Units(40, -160))
                    .As(out var throwOrigin)
            );
        scene.Gadgets.With(root);

        // Over the item that is being held above the can.
        var refusal = scene.Add(Prop("Trash_Refuse").At(TablePlan.TrashCan).Ordered(Layers.Items + 1).Hidden());
        return root.Add(
            new TrashCan
            {
                BoxCollider = area,
                ClosedSR = closed,
                OpenSR = open,
                CantTrashOverlay = refusal,
                TrashCenter = mouth,
                YeetOrigin = throwOrigin,
                DeadSprite = Assets.Sprite("table", "Trash_Dead"),
                TrashButton = look.Button,
                TicketYeetSpeed = 9,
            }
        );
    }
}
