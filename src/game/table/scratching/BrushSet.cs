using System.Globalization;
using Newtonsoft.Json;

namespace Silverdust.Game;

/// <summary>Every brush, by key. A coin size has one for each step of strength, weakest first.</summary>
public sealed class BrushSet
{
    public const string SizePrefix = "Size";
    public const string Blank = "Blank";
    public const string Ending = "Ending";
    public const string Super = "Super";
    public const string DayJobBig = "Day Job Big";

    const string File = "brushes.json";
    const int FallbackSize = 4;

    readonly Dictionary<string, Brush[]> byKey = [];
    readonly Dictionary<int, Brush[]> bySize = [];

    public BrushSet()
    {
        var recipes = JsonConvert.DeserializeObject<Recipes>(Assets.ReadText(File)!)!;
        foreach (var (key, recipe) in recipes.Brushes)
        {
            byKey[key] = [.. recipe.Edges.Select(edge => new Brush(recipe.Width, recipes.Edges[edge]))];
            if (int.TryParse(key.Replace(SizePrefix, ""), CultureInfo.InvariantCulture, out var size))
                bySize[size] = byKey[key];
        }
        MaxSize = bySize.Keys.Max();
        // A coin is drawn as wide as it wears through at its step of strength, and wears nothing beyond.
        foreach (var brush in bySize.Values.SelectMany(steps => steps).Append(byKey[Super][0]))
            brush.CutToFace();
    }

    /// <summary>The step at which the coin's strength matches the ticket's hardness.</summary>
    public const int FittingStep = 2;

    public int MaxSize { get; }

    public Brush this[string key] => byKey[key][0];

    public Brush? Find(string key) => byKey.GetValueOrDefault(key)?[0];

    public Brush ForCoin(int size, int step)
    {
        size = Math.Min(size, MaxSize);
        if (bySize.TryGetValue(size, out var steps))
            return steps[step];
        Log.Error($"Could not find brush texture for id: {SizePrefix}{size}");
        return bySize[FallbackSize][step];
    }

    sealed record Recipe(float Width, string[] Edges);

    sealed record Recipes(Dictionary<string, BrushEdge> Edges, Dictionary<string, Recipe> Brushes);
}
