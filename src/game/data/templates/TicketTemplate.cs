using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Silverdust.Game;

/// <summary>How a kind of ticket is printed. Places are pixels from its centre, y up; see docs/content.md.</summary>
public sealed record TicketTemplate
{
    public const string SuperFinalChance = "Super Final Chance";
    public const string SuperJackpotChance = "Super Jackpot Chance";

    const string Folder = "tickets";
    const string Ending = ".json";

    static readonly Newtonsoft.Json.JsonSerializer Reader = new()
    {
        MissingMemberHandling = MissingMemberHandling.Error,
        ObjectCreationHandling = ObjectCreationHandling.Replace,
        Converters = { new PairConverter(), new HexColorConverter() },
    };

    public static IEnumerable<string> Names =>
        Assets.Files(Folder, Ending).Select(path => Path.GetFileNameWithoutExtension(path));

    public string Name { get; init; } = "";

    /// <summary>What the keys of its title and rule begin with, when that is not its name.</summary>
    public string? Strings { get; init; }
    public Vector2 Size { get; init; } = new(380, 470);

    /// <summary>A ticket sprite that is shown in place of a printed face.</summary>
    public string? Face { get; init; }
    public TicketEdge Edge { get; init; }
    public TicketPalette Palette { get; init; } = new();
    public TicketPattern Pattern { get; init; }
    public Vector2 PatternCentre { get; init; }

    /// <summary>A picture as large as the ticket, between the pattern and the slots.</summary>
    public string? Illustration { get; init; }

    /// <summary>The picture that stands for the ticket in the shop and on the table.</summary>
    public string Emblem { get; init; } = "";

    /// <summary>What the small picture bears in place of a title, which could not be read at that size.</summary>
    public TicketDecoration Badge { get; init; } = new(null, new(0, 186), 116, 0, false);
    public IReadOnlyList<TicketDecoration> Decor { get; init; } = [];

    /// <summary>A picture that lies over the face, hidden until the ticket shows it.</summary>
    public TicketDecoration? Overlay { get; init; }
    public TicketArea? Title { get; init; }
    public TicketArea? Tray { get; init; }
    public TicketArea? Rule { get; init; }
    public TicketArea? Barcode { get; init; }
    public TicketArea Multiplier { get; init; } = new(new(116, -204), new(100, 28));

    /// <summary>Whether the odds say how many of a symbol make a set.</summary>
    public bool ShowsCountNeeded { get; init; }

    [JsonProperty("slots")]
    public IReadOnlyList<SlotGroup> SlotGroups { get; init; } = [];

    /// <summary>Every slot, in the order in which symbols are drawn.</summary>
    [JsonIgnore]
    public IReadOnlyList<SlotTemplate> Slots => field ??= [.. SlotGroups.SelectMany(group => group.Slots())];

    /// <summary>The template that a ticket is printed from. Super editions share one, and so do final chances.</summary>
    public static string NameFor(string ticketId) =>
        ticketId switch
        {
            TicketIds.SuperFinalChanceWin => SuperFinalChance,
            TicketIds.FinalChanceWin => ticketId,
            _ when Ticket.IsSuperJackpotTicket(ticketId) => SuperJackpotChance,
            _ when ticketId.HasPrefix(TicketIds.FinalChance) => TicketIds.FinalChance,
            _ => ticketId,
        };

    public static TicketTemplate Load(string name) => Read(name).ToObject<TicketTemplate>(Reader)! with { Name = name };

    static JObject Read(string name)
    {
        var path = $"{Folder}/{name}{Ending}";
        var own = JObject.Parse(Assets.ReadText(path) ?? throw new FileNotFoundException($"There is no {path}."));
        if (!own.Remove("like", out var model))
            return own;
        var merged = Read(model!.ToString());
        merged.Merge(own, new JsonMergeSettings { MergeArrayHandling = MergeArrayHandling.Replace });
        return merged;
    }
}
