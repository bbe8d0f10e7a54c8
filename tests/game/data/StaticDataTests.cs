/*
 * Checks how StaticData turns JSON tables into rows, using tiny tables so that changes to the
 * shipped content don't matter. Each test that needs data starts its own game through TableFixture
 * and reads StaticData.Instance while that game is alive.
 */
namespace Silverdust.Tests;

public class StaticDataTests
{
    [Fact]
    public void TicketsKeepTheirOrderAndGetTheirOwnSymbols()
    {
        using var game = TableFixture.StartWithTwoTickets();
        var tables = StaticData.Instance;
        var pond = tables.GetTicketData("Pond")!;

        Assert.Equal(["Pond", "Barn"], tables.TicketData.Keys);
        Assert.Equal(5, pond.price);
        // Type -1 reads as Bad and 2 as Jackpot. Duck_2 has the shared id Duck, and Cow is left
        // out because its ticketID is Barn.
        Assert.Equal(
            [("Frog", SymbolType.Bad), ("Duck", SymbolType.Jackpot)],
            pond.symbols!.Select(symbol => (symbol.SharedID, symbol.type))
        );
        Assert.Equal("Duck", tables.GetTicketTemplate("Pond")!.Emblem);
    }

    [Fact]
    public void RowsAreReadByTheirFields()
    {
        using var game = TableFixture.Start(
            ("perks", "{ Refund: { id: 'Refund', type: 'Refund', value: 5 } }"),
            ("cosmetics", "{ Oak_Table: { id: 'Oak_Table', Price: 2.5 } }"),
            ("machine-tiers", "{ '0': { price: 9, bonusIncome: 0.5 } }"),
            ("achievements", "{ Wizard: { id: 'Wizard', tokens: 3 } }"),
            ("goals", "[{ moneyNeeded: 10, rewards: [{ type: 'Ticket', id: 'Pond' }] }]")
        );
        var tables = StaticData.Instance;
        var skin = tables.GetCosmeticData("Oak_Table")!;
        var tier = tables.MachineTiersData["0"];

        Assert.Equal(PerkType.Refund, tables.GetPerkData("Refund")!.type);
        // The row gives just an id and a price, so Skin and Type come from the two halves of
        // Oak_Table in lower case.
        Assert.Equal(("oak", "table", 2.5, true), (skin.Skin, skin.Type, skin.Price, skin.IsUnlocked));
        // The missing souls field reads as 0, and the income multiplier is 1 plus the bonus of
        // 0.5.
        Assert.Equal((9, 0, 1.5f), (tier.Cost, tier.souls, tier.IncomeMult));
        Assert.Equal(3, tables.GetAchievementData("Wizard")!.tokens);
        Assert.Equal("Pond", tables.ProgressionGoalData[0].rewards[0].id);
    }

    [Fact]
    public void AMissingRowIsLoggedAndSpriteNamesLoseTheirQuestionMarks()
    {
        using var game = TableFixture.Start();
        game.AllowError("Could not find");

        Assert.Null(StaticData.Instance.GetTicketData("Pond"));
        Assert.True(game.HasLogged("Could not find ticket data with ID: Pond"));
        // GetSprite drops the question mark before it looks, while HasSprite does not.
        Assert.Equal("Day Job", StaticData.Instance.GetSprite("Day Job?")?.Name);
        Assert.False(StaticData.Instance.HasSprite("Day Job?"));
    }

    /// <summary>
    /// A numbered edition uses its base template, but a _Win edition keeps its own, also behind the
    /// Super_ prefix.
    /// </summary>
    [Theory]
    [InlineData("Pond", "Pond")]
    [InlineData("Super_Pond", "Super Jackpot Chance")]
    [InlineData("Final Chance_3", "Final Chance")]
    [InlineData("Final Chance_Win", "Final Chance_Win")]
    [InlineData("Super_Final Chance", "Super Jackpot Chance")]
    [InlineData("Super_Final Chance_Win", "Super Final Chance")]
    public void EditionsShareTemplates(string ticket, string template) =>
        Assert.Equal(template, TicketTemplate.NameFor(ticket));
}
