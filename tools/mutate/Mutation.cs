/*
 * Turns one save into a spoilt text in two stages. Make first applies a few changes to the parsed
 * tree, then writes it out and, in about a fifth of cases, damages or replaces the text itself.
 * Each change that takes effect adds a note, and Steps joins these for fault reports. The choices
 * come from the Random passed to Of, which Mutator goes on drawing from, so a seed gives the same
 * case only while the order of draws stays as it is.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Silverdust.Game;

namespace Silverdust.Tools;

/// <summary>A save document spoilt in a few random ways, each named so that a fault can be told again.</summary>
public sealed class Mutation
{
    const int ManyItems = 10_000;

    /// <summary>
    /// Boxed with their own types, so JValue makes integers of the int and long entries and floats
    /// of the doubles. 4294967296 is 2 to the power 32, just past what 32 bits hold.
    /// </summary>
    static readonly object[] Extremes =
    [
        -1,
        -2147483648,
        2147483647,
        4294967296L,
        long.MaxValue,
        -9.9e307,
        1e308,
        1e20,
        -0.5,
        1e-320,
        0,
    ];

    static readonly string[] Wholes = ["", " ", "null", "[]", "{}", "42", "\"save\"", "true", "{\"\":1}"];

    readonly Random random;
    readonly List<string> steps = [];
    readonly JObject document;

    Mutation(string save, Random random)
    {
        this.random = random;
        document = JObject.Parse(save);
    }

    /// <summary>What was done to the document, in order.</summary>
    public string Steps => string.Join(", ", steps);
    public string Text { get; private set; } = "";

    /// <summary>The text as it reads back from a file, where a leading byte order mark is taken as no character.</summary>
    public string Stored => Text.TrimStart('\uFEFF');

    /// <summary>Whether the document holds so many items that the table takes minutes to lay them out.</summary>
    public bool IsHeavy { get; private set; }

    public static Mutation Of(string save, Random random)
    {
        var mutation = new Mutation(save, random);
        mutation.Make();
        return mutation;
    }

    void Make()
    {
        // The upper bound is exclusive, so one to three changes. One that finds no fitting token
        // does nothing and leaves no note, so Steps can list fewer.
        var count = random.Next(1, 4);
        for (var i = 0; i < count; i++)
            Change();
        Text = document.ToString(random.Next(2) == 0 ? Formatting.Indented : Formatting.None);
        // One roll against rising limits: 10% are cut short, 5% garbled, 2% replaced by one of
        // Wholes, 1% by deep nesting, 1% gain a byte order mark, and 81% stay as written. A roll
        // of 0.16 passes 0.1 and 0.15 and stops at 0.17.
        var roll = random.NextDouble();
        if (roll < 0.1)
            CutShort();
        else if (roll < 0.15)
            Garble();
        else if (roll < 0.17)
            Text = Whole("whole document", Wholes[random.Next(Wholes.Length)]);
        else if (roll < 0.18)
            Text = Whole("deep nesting", new string('[', 100_000) + new string(']', 100_000));
        else if (roll < 0.19)
            Text = Whole("a byte order mark", "\uFEFF" + Text);
    }

    void Change()
    {
        switch (random.Next(12))
        {
            case 0:
                Replace("wrong type", AnyOtherType);
                break;
            case 1:
                Replace("null", _ => JValue.CreateNull());
                break;
            case 2:
                Replace("extreme number", _ => new JValue(Extremes[random.Next(Extremes.Length)]), IsNumber);
                break;
            case 3:
                Replace("unknown id", _ => new JValue($"nothing-{random.Next(1000)}"), IsText);
                break;
            case 4:
                AddUnknownEntry();
                break;
            case 5:
                Remove();
                break;
            case 6:
                Set("currentAct", Pick<object>(99, 0, -1, 6, int.MaxValue, int.MinValue));
                break;
            case 7:
                AddLoans();
                break;
            case 8:
                // Heavy documents get three times the time limit and ten times the frames of play
                // in Mutator, and come up in one of 240 changes (12 times 20).
                if (random.Next(20) == 0)
                    AddManyItems();
                else
                    Replace("extreme number", _ => new JValue(Extremes[random.Next(Extremes.Length)]), IsNumber);
                break;
            case 9:
                Replace("flipped switch", token => new JValue(!token.Value<bool>()), IsSwitch);
                break;
            case 10:
                Set(Pick("isPrestiging", "fadeInFromWhite", "deathByFinalChance"), true);
                break;
            default:
                // The copy may come from anywhere, even from an object that holds the token, so it
                // is cloned before it goes into the tree.
                Replace("copied member", token => (Any(each => each is not JProperty) ?? token).DeepClone());
                break;
        }
    }

    void Replace(string name, Func<JToken, JToken> by, Func<JToken, bool>? which = null)
    {
        // A property cannot give way to a bare value, and the root has no parent to be replaced
        // in, so neither is picked.
        if (
            Any(token => token is not JProperty && token.Parent is not null && (which?.Invoke(token) ?? true))
            is not { } token
        )
            return;
        var changed = by(token);
        var shown = changed.ToString(Formatting.None);
        // Noted before the replacement, as a token taken out of the tree no longer knows its full
        // path.
        Note(name, $"{token.Path} = {shown[..Math.Min(60, shown.Length)]}");
        token.Replace(changed);
    }

    void AddUnknownEntry()
    {
        // A filled object gets its first value again under the new id, so the shape fits and only
        // the name is strange. A filled list gets its first item again, an empty object the number
        // 1, and an empty list the id as text.
        var holder = Any(token => token is JObject or JArray && token.Parent is not null);
        var id = $"unknown-{random.Next(1000)}";
        if (holder is JObject record)
            record[id] = record.HasValues ? record.Properties().First().Value.DeepClone() : 1;
        else if (holder is JArray list)
            list.Add(list.HasValues ? list[0].DeepClone() : id);
        else
            return;
        Note("unknown entry", $"{holder.Path} + {id}");
    }

    void Remove()
    {
        if (Any(token => token is JProperty) is JProperty member)
        {
            Note("removed", member.Path);
            member.Remove();
        }
    }

    void Set(string member, object value)
    {
        Note("set", $"{member} = {value}");
        // Assigning by name adds the member if the document lacks it, so unlike Replace this needs
        // no token to be found.
        document[member] = JToken.FromObject(value);
    }

    void AddLoans()
    {
        // An earlier change may have removed this object or turned it into another type.
        if (document["layerOne"] is not JObject run)
            return;
        // One to five loans. The array is filled here, once, so the note and the document hold the
        // same random values.
        var loans = new JArray(
            Enumerable
                .Range(0, random.Next(1, 6))
                .Select(_ => new JObject
                {
                    ["id"] = Pick("Income reduction", "Ticket price increase", "", $"nothing-{random.Next(9)}"),
                    ["index"] = Pick(7, -1, 0, 2, 3, int.MaxValue),
                    ["loanNum"] = Pick(0, 1, -5, int.MaxValue),
                    ["severity"] = Pick(1, 3, 0, -1, 9),
                    ["amount"] = new JValue(Extremes[random.Next(Extremes.Length)]),
                })
        );
        Note("loans", loans.ToString(Formatting.None));
        run["loans"] = loans;
    }

    void AddManyItems()
    {
        if (document["layerOne"] is not JObject run)
            return;
        // The album is one of a kind, and the spawner would drop the copies; a ticket is not.
        var items = (run["tableItemSaves"] as JArray)?.LastOrDefault() ?? new JObject { ["id"] = TicketIds.DayJob };
        // The whole list gives way to copies of its last item, or of a day job ticket when it is
        // missing, empty or no array.
        run["tableItemSaves"] = new JArray(Enumerable.Range(0, ManyItems).Select(_ => items.DeepClone()));
        IsHeavy = true;
        Note("items", $"{ManyItems} of {items.ToString(Formatting.None)}");
    }

    void CutShort()
    {
        // At least one character goes, and possibly all: a text of 100 is cut at 0 to 99.
        var length = random.Next(Text.Length);
        Text = Note("cut short", $"at {length} of {Text.Length}", Text[..length]);
    }

    void Garble()
    {
        var chars = Text.ToCharArray();
        // Places can repeat, and a drawn character can equal the one it replaces, so this is the
        // most that changes.
        var count = random.Next(1, 6);
        for (var i = 0; i < count; i++)
            chars[random.Next(chars.Length)] = Pick('{', '}', '[', ']', '"', ',', ':', '0', 'x', '\\', '\0', 'é');
        Text = Note("garbled", $"{count} characters", new string(chars));
    }

    /// <summary>
    /// The number 12 may become "7", [1] or false; the 1 given to that array is an item, not a
    /// size. The last arm serves booleans, nulls and the dates that the parser makes of strings
    /// that look like them.
    /// </summary>
    JToken AnyOtherType(JToken token) =>
        token.Type switch
        {
            JTokenType.String => Pick<JToken>(new JValue(3), new JArray(), new JObject(), new JValue(true)),
            JTokenType.Integer or JTokenType.Float => Pick<JToken>(new JValue("7"), new JArray(1), new JValue(false)),
            JTokenType.Object => Pick<JToken>(new JArray(), new JValue("x"), new JValue(1)),
            JTokenType.Array => Pick<JToken>(new JObject(), new JValue("x"), new JValue(1)),
            _ => Pick<JToken>(new JValue("yes"), new JValue(2.5), new JObject()),
        };

    /// <summary>
    /// Searches the tree anew at each call, since changes alter it. Gives null when nothing fits,
    /// and then draws no random number.
    /// </summary>
    JToken? Any(Func<JToken, bool> which)
    {
        var tokens = document.DescendantsAndSelf().Where(which).ToList();
        return tokens.Count == 0 ? null : tokens[random.Next(tokens.Count)];
    }

    static bool IsNumber(JToken token) => token.Type is JTokenType.Integer or JTokenType.Float;

    static bool IsText(JToken token) => token.Type == JTokenType.String;

    static bool IsSwitch(JToken token) => token.Type == JTokenType.Boolean;

    T Pick<T>(params T[] choices) => choices[random.Next(choices.Length)];

    void Note(string name, string detail) => steps.Add($"{name} ({detail})");

    string Note(string name, string detail, string text)
    {
        Note(name, detail);
        return text;
    }

    string Whole(string name, string text) => Note(name, $"{text.Length} characters", text);

    public override string ToString() => Steps;
}
