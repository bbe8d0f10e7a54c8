/*
 * Answers lookups by id for table rows, sprites, animation controllers and ticket templates. The
 * collections start empty and are filled by OnCreate, so a lookup before that finds nothing. Most
 * getters go through GetData, which logs a miss and returns null, so callers have to handle null.
 * Rows are handed out by reference: a change to one is seen by everyone who looks it up.
 */
namespace Silverdust.Game;

public enum IDType
{
    /// <summary>
    /// Returned by GetIDType for an unknown id, and also the enum's default value.
    /// </summary>
    Null = 0,
    Ticket = 1,
    Upgrade = 2,
}

/// <summary>The game's tables, each in its document's order, and the art that their rows name.</summary>
public sealed partial class StaticData : SingletonBehaviour<StaticData>
{
    readonly Dictionary<string, Sprite> spriteDict = [];
    readonly Dictionary<string, AnimationController> animationControllerDict = [];
    readonly Dictionary<string, TicketTemplate> ticketTemplates = [];
    /// <summary>
    /// Keyed by ticket id; built from symbolData by GroupSymbols, so the two share their SymbolData
    /// objects.
    /// </summary>
    readonly Dictionary<string, List<SymbolData>> groupedSymbols = [];
    Dictionary<string, SymbolData> symbolData = [];

    public override int ExecutionOrder => ExecutionOrders.StaticData;
    public int MaxTableItems { get; init; } = 50;

    public Dictionary<string, TicketData> TicketData { get; private set; } = [];
    public Dictionary<string, UpgradeData> UpgradeData { get; private set; } = [];
    public Dictionary<string, PerkData> PerkData { get; private set; } = [];
    public Dictionary<string, DialogueData> DialogueData { get; private set; } = [];
    /// <summary>
    /// A list, because goals have no id and are told apart by position and amount.
    /// </summary>
    public List<ProgressionGoalData> ProgressionGoalData { get; private set; } = [];
    public Dictionary<string, ChallengeData> ChallengeData { get; private set; } = [];
    public Dictionary<string, AchievementData> AchievementData { get; private set; } = [];
    public Dictionary<string, CosmeticData> CosmeticData { get; private set; } = [];
    public Dictionary<string, LoanData> LoanData { get; private set; } = [];

    /// <summary>Keyed by the tier's number, as text.</summary>
    public Dictionary<string, MachineTierData> MachineTiersData { get; private set; } = [];
    public IReadOnlyDictionary<string, TicketTemplate> TicketTemplates => ticketTemplates;

    public TicketData? GetTicketData(string id) => GetData(TicketData, id, "ticket data");

    /// <summary>
    /// Takes the symbol's own id, whereas GetSymbols takes the ticket's.
    /// </summary>
    public SymbolData? GetSingleSymbol(string id) => GetData(symbolData, id, "symbol data");

    public UpgradeData? GetUpgradeData(string id) => GetData(UpgradeData, id, "upgrade data");

    public PerkData? GetPerkData(string id) => GetData(PerkData, id, "perk data");

    public DialogueData? GetDialogueData(string id) => GetData(DialogueData, id, "dialogue data");

    public ChallengeData? GetChallengeData(string id) => GetData(ChallengeData, id, "challenge data");

    public AchievementData? GetAchievementData(string id) => GetData(AchievementData, id, "achievement data");

    public LoanData? GetLoanData(string id) => GetData(LoanData, id, "loan data");

    public CosmeticData? GetCosmeticData(string id) => GetData(CosmeticData, id, "cosmetic data");

    /// <summary>An id may hold question marks, which a file name cannot.</summary>
    public Sprite? GetSprite(string id) => GetData(spriteDict, id.Replace("?", ""), "sprite");

    public AnimationController? GetAnimationController(string id) =>
        GetData(animationControllerDict, id, "animator controller");

    /// <summary>
    /// Expects a template name, which can differ from the ticket's id; TicketTemplate.NameFor
    /// translates one into the other.
    /// </summary>
    public TicketTemplate? GetTicketTemplate(string name) => GetData(ticketTemplates, name, "ticket template");

    /// <summary>
    /// Answers without logging a miss. The id is matched as given, question marks included.
    /// </summary>
    public bool HasSprite(string id) => spriteDict.ContainsKey(id);

    public bool HasAnimationController(string id) => animationControllerDict.ContainsKey(id);

    /// <summary>
    /// Confirms an id and hands it back unchanged; an unknown one is logged and becomes null.
    /// </summary>
    public string? GetUpgradeID(string id)
    {
        if (UpgradeData.ContainsKey(id))
            return id;
        Log.Error($"Could not find upgrade ID: {id}");
        return null;
    }

    /// <summary>
    /// Tickets are checked first, so an id found in both tables counts as a ticket.
    /// </summary>
    public IDType GetIDType(string id)
    {
        if (TicketData.ContainsKey(id))
            return IDType.Ticket;
        if (UpgradeData.ContainsKey(id))
            return IDType.Upgrade;
        Log.Error($"Could not find ID type for ID: {id}");
        return IDType.Null;
    }

    /// <summary>
    /// Returns the stored list, not a copy, and TicketData.symbols refers to it too: adding or
    /// sorting here would change the ticket's symbols as well.
    /// </summary>
    public List<SymbolData>? GetSymbols(string ticketId)
    {
        if (!groupedSymbols.TryGetValue(ticketId, out var symbols))
            Log.Error($"Could not find symbols for ticket ID: {ticketId}");
        return symbols;
    }

    /// <summary>The entry of that id; a missing one is logged under the label, and is null.</summary>
    static T? GetData<T>(Dictionary<string, T> table, string id, string label)
        where T : class
    {
        // On a miss TryGetValue sets row to null, which the class constraint guarantees is the
        // default, so the method can return it either way.
        if (!table.TryGetValue(id, out var row))
            Log.Error($"Could not find {label} with ID: {id}");
        return row;
    }
}
