/*
 * Sets up a game with chosen gadgets, perks and finished tickets, and turns actions on table
 * objects into pointer input for the gadget tests. Start and the save helpers shape the SaveData
 * before play begins; the GameDriver extensions act on the running game through the gadgets'
 * Instance properties.
 */
namespace Silverdust.Tests;

/// <summary>The playable fixture with gadgets on the table, and the ways to handle them.</summary>
static class GadgetTable
{
    /// <summary>
    /// Three Lemons win 30.
    /// </summary>
    public static readonly string[] Lemons = ["Lemon", "Lemon", "Lemon", "Cherries", "Cherries", "Red Seven"];
    /// <summary>
    /// No symbol comes three times, so this pays 0.
    /// </summary>
    public static readonly string[] Dud = ["Lemon", "Lemon", "Cherries", "Cherries", "Red Seven", "Red Seven"];

    /// <summary>Loses 140.</summary>
    public static readonly string[] Worms = ["Worm", "Worm", "Worm", "Worm", "Leaf", "Leaf", "Leaf"];

    /// <summary>Starts with 1000 in the wallet, and one level of an upgrade for each time that it is named.</summary>
    public static GameDriver Start(
        string[] upgrades,
        Action<SaveData>? edit = null,
        params (string Name, string Json)[] tables
    )
    {
        // The edit runs last and can therefore replace the money or the levels set here. An
        // upgrade named four times gets a buyCount of 4.
        var game = TableFixture.Play(
            save =>
            {
                save.layerOne.SetMoney(1000);
                foreach (var (id, count) in upgrades.CountBy(id => id))
                    save.layerOne.upgradeDataDict[id] = new() { id = id, buyCount = count };
                edit?.Invoke(save);
            },
            tables
        );
        game.Wait(0.8);
        return game;
    }

    public static void GivePerk(this SaveData save, PerkType perk) => save.boughtPrestigeUpgrades[$"{perk}"] = 1;

    /// <summary>Lays a ticket that the bot has already scratched.</summary>
    public static void LayFinished(this SaveData save, string ticketId, params string[] symbols)
    {
        save.Lay(ticketId, symbols);
        // Marks the last entry of the list, so it has to follow directly on the Lay that appended
        // it.
        save.layerOne.tableItemSaves[^1].autoScratched = true;
    }

    public static void Feed(this GameDriver game, TableItem item) =>
        game.DragTo(item, ScratchBot.Instance.Object.Position);

    public static void PointAt(this GameDriver game, Component gadget) =>
        game.MoveTo(Camera.Main!.WorldToScreen(gadget.Object.Position));

    public static void Tap(this GameDriver game, Component gadget) =>
        game.Click(Camera.Main!.WorldToScreen(gadget.Object.Position));

    public static void Subscribe(this GameDriver game, string ticketId)
    {
        // The waits give the picker time to open before the click and to close after it. The id
        // "nothing" ends a subscription.
        game.Tap(SubscriptionBot.Instance);
        game.Wait(0.4);
        game.Click("Subscribe to " + ticketId);
        game.Wait(0.4);
    }

    /// <summary>
    /// Measures in game time, with 40 as the limit passed to WaitUntil.
    /// </summary>
    public static double SecondsUntil(this GameDriver game, Func<bool> condition)
    {
        var start = Time.Now;
        game.WaitUntil(condition, 40);
        return Time.Now - start;
    }
}
