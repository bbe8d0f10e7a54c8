/*
 * Draws the perk tree from a list of boughs, which PerkTreeBuilder fills through AddBough, one for
 * each link. The outlines are worked out once by Shape and kept, while Draw asks the nodes for
 * their state each time, so a purchase needs no rebuilding. The picture owns the paths and frees
 * them in OnDestroy. Points are in the painter's space, with y pointing down.
 */
using SkiaSharp;

namespace Silverdust.Game.Scenes;

/// <summary>The tree itself: its boughs are the links between perks, and it comes into leaf where they are bought.</summary>
public sealed class TreePicture : Graphic
{
    const int BoughSteps = 12;
    const int LeavesToNode = 9;
    const float TwigWidth = 7;

    static readonly Color Bark = Color.Hex("#6b4a45");
    static readonly Color LivingBark = Color.Hex("#b57a48");
    static readonly Color Crown = Color.Hex("#2b2a4d");

    readonly List<Bough> boughs = [];

    /// <param name="isTrunk">Whether it grows straight from the foot of the tree.</param>
    /// <param name="load">How many nodes it carries, which makes it thicker.</param>
    public void AddBough(PrestigeUpgradePanel node, Vector2 from, Vector2 to, int load, Color color, bool isTrunk)
    {
        // The power below 1 makes thickness grow more slowly than load: a load of 1 gives 7, and a
        // load of 4 about 13.
        var width = TwigWidth * MathF.Pow(load, 0.45f);
        var (outline, vein) = Shape(from, to, width * (isTrunk ? 1.7f : 1.3f), width * 0.8f, isTrunk);
        boughs.Add(new(node, to, outline, vein, color));
    }

    protected override void Draw(Painter painter)
    {
        var canvas = painter.Canvas;
        // Each layer has a loop of its own, so that no bough's leaves cover another's wood: dark
        // crowns, leaves, bark, then the bright veins. Nodes tied to a death get no crown.
        foreach (var bough in boughs)
            if (bough.Node.DeathPrestigeNum == 0)
                canvas.DrawCircle(bough.Tip.X, bough.Tip.Y - 6, 66, painter.Fill(Crown));
        foreach (var bough in boughs)
            if (bough.IsAlive)
                DrawLeaves(painter, bough);
        // A bough takes the living colour as soon as its node is unlocked, but leaves and vein
        // wait until it is bought.
        foreach (var bough in boughs)
            canvas.DrawPath(bough.Outline, painter.Fill(bough.IsAlive || bough.Node.IsUnlocked ? LivingBark : Bark));
        foreach (var bough in boughs)
            if (bough.IsAlive)
                canvas.DrawPath(bough.Vein, painter.Stroke(bough.Color.Lighter(0.35f), 2.5f));
    }

    protected override void OnDestroy()
    {
        // The paths hold native memory, and nothing else disposes of them.
        foreach (var bough in boughs)
        {
            bough.Outline.Dispose();
            bough.Vein.Dispose();
        }
    }

    static void DrawLeaves(Painter painter, Bough bough)
    {
        // The perk's number is the seed, so each node has its own leaves and keeps them from frame
        // to frame.
        var (canvas, seed) = (painter.Canvas, (int)bough.Node.Perk);
        var grown = (float)bough.Node.BoughtCount / bough.Node.Data!.count;
        for (var leaf = 0; leaf < LeavesToNode; leaf++)
        {
            var chance = Noise.Hash(seed, leaf);
            var sway = 3 * (float)Math.Sin(Time.RealNow * 1.3 + seed + leaf);
            var length = (11 + 5 * chance) * (0.75f + 0.35f * grown);
            canvas.Save();
            canvas.Translate(bough.Tip.X, bough.Tip.Y);
            // Nine leaves stand 40 degrees apart, each moved on by up to 0.6 of that step and
            // swaying by 3 degrees either way.
            canvas.RotateDegrees((leaf + 0.6f * chance) * 360 / LeavesToNode + sway);
            canvas.DrawOval(
                25 + length,
                0,
                length,
                length * 0.5f,
                painter.Fill(bough.Color.Mix(Crown, 0.15f + 0.4f * chance))
            );
            canvas.Restore();
        }
    }

    // A tapering curve that sets out sideways and turns up towards the light.
    static (SKPath Outline, SKPath Vein) Shape(
        Vector2 from,
        Vector2 to,
        float baseWidth,
        float tipWidth,
        bool isStraight
    )
    {
        // As y points down, the bend hangs below the middle, so the bough leaves sideways and then
        // climbs. For a trunk it is the exact middle, which makes the curve a straight line.
        var bend = (from + to) / 2 + new Vector2(0, isStraight ? 0 : 0.16f * MathF.Abs(to.X - from.X));
        var (edge, middle) = (new SKPoint[2 * BoughSteps + 2], new SKPoint[BoughSteps + 1]);
        for (var i = 0; i <= BoughSteps; i++)
        {
            var t = (float)i / BoughSteps;
            var (near, far) = (Vector2.Lerp(from, bend, t), Vector2.Lerp(bend, to, t));
            var point = Vector2.Lerp(near, far, t);
            // The width falls quickly near the base: halfway along, only a quarter of the
            // difference between base and tip is left. The two ends must not be the same point, as
            // a zero direction can't be normalized.
            var side =
                Vector2.Normalize(far - near).Rotated(90) * float.Lerp(tipWidth, baseWidth, (1 - t) * (1 - t)) / 2;
            (edge[i], middle[i], edge[^(i + 1)]) = (Point(point + side), Point(point), Point(point - side));
        }
        using SKPathBuilder outline = new(),
            vein = new();
        // One side fills the array from the front and the other from the back, so the 26 points
        // run up one side and down the other as a single closed shape.
        outline.AddPoly(edge);
        vein.AddPoly(middle, close: false);
        return (outline.Detach(), vein.Detach());

        static SKPoint Point(Vector2 at) => new(at.X, at.Y);
    }

    sealed record Bough(PrestigeUpgradePanel Node, Vector2 Tip, SKPath Outline, SKPath Vein, Color Color)
    {
        /// <summary>
        /// Read anew at each draw, as the count changes while the bough stays the same.
        /// </summary>
        public bool IsAlive => Node.BoughtCount > 0;
    }
}
