/*
 * Turns a controller's JSON file into an AnimationController. Load reads and deserialises the
 * text, then ToController loads the parent named by From, if there is one, through Load again, and
 * lays this file's states and swaps over the parent's. Each State becomes a clip in ToClip, and
 * each Track an AnimationTrack in ToTrack. Keys are written as [time, value] pairs, and sprite
 * references go through Resolve.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Silverdust.Platform;

/// <summary>An animation controller as it is written down; see docs/animation.md.</summary>
sealed record AnimationFile
{
    public const string Ending = ".anim.json";

    static readonly JsonSerializerSettings Strict = new() { MissingMemberHandling = MissingMemberHandling.Error };

    public string? From { get; init; }
    public Dictionary<string, string> Swaps { get; init; } = [];
    public OrderedDictionary<string, State> States { get; init; } = [];

    public static string FolderPath(string folder) => $"art/{folder.ToLowerInvariant()}";

    public static AnimationController Load(string folder, string name)
    {
        var path = $"{FolderPath(folder)}/{name}{Ending}";
        try
        {
            var text = Assets.ReadText(path) ?? throw new JsonException("There is no such file.");
            return JsonConvert.DeserializeObject<AnimationFile>(text, Strict)!.ToController(folder, name);
        }
        catch (Exception error) when (error is JsonException or ArgumentException or FormatException)
        {
            // InvalidDataException is not among the types caught here, so an error in a parent
            // keeps the parent's path.
            throw new InvalidDataException($"{path}: {error.Message}", error);
        }
    }

    // "Name" lies beside the file, and "folder/Name" anywhere under art/.
    static T Resolve<T>(string reference, string folder, Func<string, string, T> load)
    {
        // "a/b/Idle" gives the folder "a/b" and the name "Idle"; "Idle" alone takes the folder
        // passed in.
        var slash = reference.LastIndexOf('/');
        return load(slash < 0 ? folder : reference[..slash], reference[(slash + 1)..]);
    }

    static (float Time, T Value)[] Keys<T>(JArray[] pairs, Func<JToken, T> read) =>
        [.. pairs.Select(pair => ((float)pair[0], read(pair[1])))];

    AnimationController ToController(string folder, string name)
    {
        var parent = From is null ? null : Resolve(From, folder, Load);
        // A state of the same name replaces the parent's whole clip but keeps its place: a
        // parent's Idle and Walk under this file's Walk and Run give Idle, Walk, Run. The order
        // matters, as Animator starts with the first.
        var states = new OrderedDictionary<string, AnimationClip>();
        foreach (var clip in (parent?.States ?? []).Concat(States.Select(each => each.Value.ToClip(each.Key, folder))))
            states[clip.Name] = clip;
        var swaps = parent?.Swaps.ToDictionary() ?? [];
        foreach (var (plain, dressed) in Swaps)
            swaps[Resolve(plain, folder, Assets.Sprite)] = Resolve(dressed, folder, Assets.Sprite);
        return new(name, [.. states.Values], swaps);
    }

    public sealed record State
    {
        public float Length { get; init; }
        public bool Loop { get; init; }
        public Dictionary<string, Track> Tracks { get; init; } = [];
        public JArray[] Events { get; init; } = [];

        public AnimationClip ToClip(string name, string folder)
        {
            // The length must be above zero: a looping clip without one would keep
            // Animator.Advance going round without using up any time.
            var events = Keys(Events, value => value.ToString());
            if (Length <= 0 || events.Any(each => each.Time < 0 || each.Time > Length))
                throw new FormatException($"The state {name} needs a length that holds all its events.");
            var tracks = Tracks.Select(each => each.Value.ToTrack(each.Key, folder));
            // Animator steps through the events by index, so they must be sorted; events at the
            // same time keep the file's order.
            return new(name, Length, Loop, [.. tracks], [.. events.OrderBy(each => each.Time)]);
        }
    }

    public sealed record Track
    {
        public bool Linear { get; init; }
        public JArray[]? X { get; init; }
        public JArray[]? Y { get; init; }
        public JArray[]? Rotation { get; init; }
        public JArray[]? Scale { get; init; }
        public JArray[]? ScaleX { get; init; }
        public JArray[]? ScaleY { get; init; }
        public JArray[]? Alpha { get; init; }
        /// <summary>
        /// AnimatedLayer searches from the end for a key whose time has come, so these must be
        /// written in rising order of time.
        /// </summary>
        public JArray[] Sprite { get; init; } = [];

        /// <summary>
        /// Scale serves both axes, and ScaleX or ScaleY takes its place on its own axis.
        /// </summary>
        public AnimationTrack ToTrack(string layer, string folder) =>
            new(layer)
            {
                X = ToCurve(X),
                Y = ToCurve(Y),
                Rotation = ToCurve(Rotation),
                ScaleX = ToCurve(ScaleX ?? Scale),
                ScaleY = ToCurve(ScaleY ?? Scale),
                Alpha = ToCurve(Alpha),
                Sprites = Keys(Sprite, value => Resolve(value.ToString(), folder, Assets.Sprite)),
            };

        Curve? ToCurve(JArray[]? pairs) =>
            pairs is null ? null : new(Keys(pairs, value => (float)value)) { IsLinear = Linear };
    }
}
