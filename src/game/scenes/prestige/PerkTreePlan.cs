using Newtonsoft.Json;

namespace Silverdust.Game.Scenes;

/// <summary>Where the perks hang on the tree, in pixels from the top left of its picture.</summary>
/// <param name="Foot">Where the trunk meets the ground. Nodes that need no other grow from here.</param>
public sealed record PerkTreePlan(PlanPoint Foot, PerkBranch[] Branches)
{
    public static readonly Vector2 Size = new(944, 672);

    public static PerkTreePlan Load() =>
        JsonConvert.DeserializeObject<PerkTreePlan>(Assets.ReadText("tables/perk-tree.json") ?? "")
        ?? new(new(0, 0), []);
}

/// <summary>A place in the tree's picture.</summary>
public record PlanPoint(float X, float Y)
{
    /// <summary>From the picture's centre, with y pointing down as a painter has it.</summary>
    public Vector2 Painted => new Vector2(X, Y) - PerkTreePlan.Size / 2;
    public Vector2 Local => Painted with { Y = -Painted.Y };
}

/// <summary>Perks of one kind, with the colour of their leaves and the place of their caption.</summary>
public sealed record PerkBranch(string Name, string Color, PlanPoint? Caption, PerkNode[] Nodes);

/// <summary>A perk's place, the perks that lead to it, and the death that earns it, if one does.</summary>
public sealed record PerkNode(PerkType Perk, float X, float Y, PerkType[]? After, int Death) : PlanPoint(X, Y);
