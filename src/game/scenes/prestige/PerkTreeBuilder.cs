/*
 * Turns a PerkTreePlan into the tree's scene object. Build first makes a panel for each planned
 * node, then places them, links each to the nodes it depends on and gives TreePicture a bough for
 * each link. Nodes are placed by their Local point and boughs by the Painted one, which is the
 * same spot with y turned over. One particle effect is shared by the nodes and moved to whichever
 * was bought.
 */
using static Silverdust.Game.Scenes.Theme;

namespace Silverdust.Game.Scenes;

/// <summary>The tree with a node on every bough, as its plan has it.</summary>
public static class PerkTreeBuilder
{
    const float NodeSize = 52;

    static readonly Shape MaxedRim = new(12) { Outline = 3 };
    static readonly Shape Halo = new(18);

    public static SceneObject Build(PerkTreePlan plan)
    {
        var tree = new SceneObject("Tree").With(new TreePicture(), out var picture);
        var sparks = new SceneObject("Sparks").Add(
            new ParticleEffect
            {
                Sprites = [Ui("Sparkle")],
                Colors = [Gold, Paper],
                Burst = 16,
                Capacity = 64,
                Spread = 360,
                Speed = (160, 420),
                Drag = 4,
                Size = (12, 26),
                Lifetime = (0.4f, 0.8f),
            }
        );
        // The list must be made at once: Node creates scene objects, and a lazy query would create
        // them again at each pass over it below.
        var placed = (
            from branch in plan.Branches
            from spot in branch.Nodes
            let color = Color.Hex(branch.Color)
            select (Spot: spot, Color: color, Node: Node(spot, color, sparks))
        ).ToList();

        foreach (var (spot, color, node) in placed)
        {
            tree.With(node.Object.At(spot.Local));
            // A node with a null or empty After grows from the foot of the trunk.
            if (spot.After is not { Length: > 0 })
                picture.AddBough(node, plan.Foot.Painted, spot.Painted, Load(spot), color, isTrunk: true);
            // A node that names several parents gets a bough from each of them, and each is added
            // to UnlockedAfter.
            foreach (var parent in placed.Where(other => Leads(other.Spot, spot)))
            {
                node.UnlockedAfter.Add(parent.Node);
                picture.AddBough(node, parent.Spot.Painted, spot.Painted, Load(spot), color, isTrunk: false);
            }
        }
        foreach (var branch in plan.Branches)
            if (branch.Caption is { } caption)
                tree.With(Text(branch.Name, BodySize, Color.Hex(branch.Color)).Outlined().At(caption.Local));
        return tree.With(sparks.Object);

        // Counts the node itself and all that hangs on it. If A leads to B and C, and B leads to
        // D, the loads are D 1, C 1, B 2 and A 4. A node with two parents adds to the load of
        // both. The plan's After lists must not form a circle, or this would never end.
        int Load(PerkNode spot) => 1 + placed.Where(other => Leads(spot, other.Spot)).Sum(other => Load(other.Spot));
    }

    static bool Leads(PerkNode from, PerkNode to) => to.After?.Contains(from.Perk) is true;

    /// <summary>
    /// Builds one node's tile with its count, gold rim and affordable glow, and hands these parts
    /// to the panel. Rim and glow start hidden.
    /// </summary>
    static PrestigeUpgradePanel Node(PerkNode spot, Color color, ParticleEffect sparks)
    {
        var count = Box(Pill, Ink)
            .Sized(42, 18)
            .CenteredAt(Anchor.Bottom, 0, -6)
            .With(Label(SmallSize, Paper, out var label));
        var rim = Box(MaxedRim, Gold).Stretched().Hidden();
        // The negative order puts the glow behind the tile, so only what reaches past its edges is
        // seen.
        var sign = new SceneObject("Affordable")
            .Stretched()
            .Ordered(-2)
            .With(new Pulse { Amount = 0.06f })
            .With(Glyph("Glow", 150, Green), Box(Halo, Green.Lighter(0.25f)).Stretched(-6))
            .Hidden();
        var root = SelectableTile(NodeSize, out var tile, rim, count).Named($"{spot.Perk}").With(sign);
        return root.Add(
            new PrestigeUpgradePanel
            {
                Perk = spot.Perk,
                DeathPrestigeNum = spot.Death,
                Button = tile.Button,
                Bg = tile.Background,
                Icon = tile.Icon,
                QuestionMarkIcon = tile.QuestionMark,
                LockImage = tile.Lock,
                Outline = tile.Outline,
                GoldOutline = rim,
                AffordableSign = sign,
                CountGroup = count,
                CountLabel = label,
                BgDefaultColor = Lilac.Mix(color, 0.22f),
                BgLockedColor = Plum,
                MaxStringShort = LocalizationManager.GetLocalizedStringReference("prestige_max_short"),
                OnBought = _ =>
                {
                    // The sparks are a child of the tree like the nodes, so the node's own Local
                    // point fits them.
                    sparks.Object.At(spot.Local);
                    sparks.Play();
                },
            }
        );
    }
}
