/*
 * Fixes the JSON form of a save: what is written, what is accepted, what is refused, and how old
 * data is brought up to date. SaveJson turns text into a SaveData and back, CheckForChanges then
 * converts old ids and lists, and the storage classes decide what happens to the stored text. The
 * running game supplies the tables behind the records, here with the tickets Pond and Barn.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Silverdust.Tests;

public sealed class SaveDocumentTests : IDisposable
{
    /// <summary>
    /// xUnit creates the class anew for each test and each theory row, so no two of them share this
    /// game; Dispose ends it.
    /// </summary>
    readonly GameDriver game = TableFixture.StartWithTwoTickets();

    public void Dispose() => game.Dispose();

    [Fact]
    public void ARecordIsWrittenInItsFixedShapeAndReadsBackTheSame()
    {
        var save = new SaveData { deathByFinalChanceCount = 2, boughtPrestigeUpgrades = { ["Refund"] = 3 } };
        save.layerOne.SetMoney(1e21);
        save.layerOne.souls = 4;
        save.layerOne.upgradeDataDict["Fan"].buyCount = 1;
        // The id looks like a timestamp because Json.NET by default turns such strings into dates,
        // which would change the text on the way back.
        save.layerOne.tableItemSaves.Add(
            new()
            {
                id = "2027-01-09T00:30:00Z",
                posX = 0.1f,
                cachedSymbols = ["Frog"],
            }
        );
        save.layerOne.loans.Add(new() { id = "Shark", amount = 50 });

        var json = SaveJson.Write(save);
        var run = JObject.Parse(json)["layerOne"]!;

        Assert.Equal(json, SaveJson.Write(SaveJson.Read(json)!));
        Assert.StartsWith("{\n  \"saveVersion\": \"0.1\",", json.ReplaceLineEndings("\n"));
        Assert.Contains("\"money\": 1E+21,", json);
        // Both values stand in the run under names other than their fields: souls as machineSouls,
        // and the death count as a copy of the one kept on the save itself.
        Assert.Equal((4, 2), ((int)run["machineSouls"]!, (int)run["deathByFinalChance"]!));
        // Pins the order of the members too, by looking at the 29th and 30th.
        Assert.Equal(["ticketXpMultiplierByTicket", "mundoIsDead"], Keys(run).Skip(28).Take(2));
        Assert.Equal(["id", "buyCount", "level"], Keys(run["upgradeDataDict"]!["Fan"]!));
        Assert.Equal(
            [
                "id",
                "cachedSymbols",
                "posX",
                "posY",
                "onStickyMat",
                "autoScratched",
                "doubleReward",
                "revealedSlots",
                "isChangeResult",
            ],
            Keys(run["tableItemSaves"]![0]!)
        );

        static IEnumerable<string> Keys(JToken record) => record.Children<JProperty>().Select(member => member.Name);
    }

    [Fact]
    public void ADocumentIsLaidOverAFreshRecord()
    {
        // Covers a name in other letter case, an unknown member, the older name of fanPaused and a
        // record without its id. What the document leaves out keeps its fresh value, such as act 1
        // and one coin.
        var save = SaveJson.Read(
            "{ TOKENS: 7, stray: [1], layerOne: { fanStopped: true, ticketProgressionDict: { Barn: { level: 3 } } } }"
        )!;
        save.CheckForChanges();

        Assert.Equal((7, 1, 1, true), (save.tokens, save.currentAct, save.layerOne.money, save.layerOne.fanPaused));
        Assert.Equal(
            [("Pond", 0), ("Barn", 3)],
            save.layerOne.ticketProgressionDict.Values.Select(record => (record.id, record.level))
        );
    }

    /// <summary>
    /// A null is passed over as a container, as a list entry and as a dictionary value. The death
    /// count inside the run is not read back at all, or its text would fail to convert.
    /// </summary>
    [Theory]
    [InlineData("{ layerOne: null, dialoguesPlayed: null, boughtPrestigeUpgrades: null }")]
    [InlineData("{ dialoguesPlayed: [null], boughtPrestigeUpgrades: { Refund: null } }")]
    [InlineData(
        "{ layerOne: { loans: [null], mundoData: null, ticketsBought: null, upgradeDataDict: { Fan: null } } }"
    )]
    [InlineData("{ layerOne: { deathByFinalChance: 'ignored' } }")]
    public void NullsAndTheCopiedDeathCountReadAsAbsent(string json) =>
        Assert.Equal(SaveJson.Write(new()), SaveJson.Write(SaveJson.Read(json)!));

    /// <summary>
    /// Covers cut-off text, a second document, a wrong root, wrong types and numbers that do not
    /// fit. 1e39 fits a double but not the float it is meant for, and a number that is not finite
    /// is refused even under an unknown name.
    /// </summary>
    [Theory]
    [InlineData("{ tokens: 1")]
    [InlineData("{} {}")]
    [InlineData("[]")]
    [InlineData("{ tokens: null }")]
    [InlineData("{ currentAct: 'two' }")]
    [InlineData("{ currentAct: 99999999999 }")]
    [InlineData("{ tokens: NaN }")]
    [InlineData("{ tokens: 1e999 }")]
    [InlineData("{ dialoguesPlayed: 3 }")]
    [InlineData("{ dialoguesPlayed: { a: 1 } }")]
    [InlineData("{ boughtPrestigeUpgrades: { Refund: Infinity } }")]
    [InlineData("{ layerOne: { loans: [{ amount: -Infinity }] } }")]
    [InlineData("{ layerOne: { eggTimerChargeLeft: 1e39 } }")]
    [InlineData("{ stray: NaN }")]
    [InlineData("{ layerOne: { stray: [1e999] } }")]
    public void BrokenDocumentsAreUnreadable(string json) => Assert.ThrowsAny<JsonException>(() => SaveJson.Read(json));

    [Fact]
    public void WhatOverflowsIsStoredAsTheLargestNumber()
    {
        var save = new SaveData { tokens = double.PositiveInfinity };
        save.layerOne.eggTimerChargeLeft = float.PositiveInfinity;
        save.layerOne.SetMoney(double.MaxValue);

        // Doubling the largest double gives infinity, which is held at the maximum; adding NaN
        // then leaves the amount as it was.
        Assert.Equal(double.MaxValue, save.layerOne.AddMoney(double.MaxValue));
        Assert.Equal(double.MaxValue, save.layerOne.AddMoney(double.NaN));
        var read = SaveJson.Read(SaveJson.Write(save))!;
        // Infinity has to be replaced when writing, because the reader refuses it.
        Assert.Equal((double.MaxValue, float.MaxValue), (read.tokens, read.layerOne.eggTimerChargeLeft));
    }

    [Fact]
    public void AmountsStayWholeAndCannotBeOverspent()
    {
        var save = new SaveData { tokens = 9.5, prestigeCurrency = 5 };

        // One coin less a half still reads as 1.
        Assert.Equal(1, save.layerOne.AddMoney(-0.5));
        Assert.False(save.TrySubtractTokens(11));
        // The setter stores 9.5 as 10, which is why taking 10 succeeds and leaves zero.
        save.SetTokens(9.5);
        Assert.True(save.TrySubtractTokens(10));
        Assert.False(save.TrySubtractPrestigeCurrency(6));
        Assert.True(save.TrySubtractPrestigeCurrency(5));
        // The refused 6 must not count as spent, so the total is 5.
        Assert.Equal((0, 0, 5), (save.tokens, save.prestigeCurrency, save.totalPrestigeCurrencySpent));
    }

    [Fact]
    public void OldPerkIdsMergeAndOldTableItemsConvertOnce()
    {
        var save = SaveJson.Read(
            """
            {
              boughtPrestigeUpgrades: { 'Learn by Doing': 1, '': 9, 'Ignorance is Bliss': 3, LearnbyDoing: 4, IgnoranceIsBliss: 2 },
              layerOne: { tableItems: ['Barn'], tableItemSaves: [{ id: 'Pond' }] }
            }
            """
        )!;
        save.CheckForChanges();
        // A second pass must change nothing; otherwise Barn could be added twice.
        save.CheckForChanges();

        // Two spellings of a perk keep the larger count, not the sum: 1 and 4 give 4, 3 and 2 give
        // 3. The empty id is dropped.
        Assert.Equal([new("LearnByDoing", 4), new("IgnoranceIsBliss", 3)], save.boughtPrestigeUpgrades.ToList());
        Assert.Equal(["Pond", "Barn"], save.layerOne.tableItemSaves.Select(item => item.id));
    }

    [Fact]
    public void AnUnreadableSaveThatCannotBeSetAsideIsNeverWrittenOver()
    {
        // There is room in a file name for this and ".json.tmp", but not for a backup's date.
        var name = new string('s', 240);
        var storage = new FileSystemSaveStorage();
        File.WriteAllText(game.DataPath(name + ".json"), "broken");
        game.AllowError("Failed to");

        // With 240 letters the temporary name has 249 characters, but a dated backup has 269, over
        // the usual limit of 255. Loading still returns a save to play with, but storing it must
        // be refused.
        var save = storage.LoadCreate(name, new());

        Assert.False(storage.Save(name, save));
        Assert.Equal("broken", storage.GetSaveAsJson(name));
        Assert.True(game.HasLogged("Failed to backup corrupted save: "));
    }

    [Fact]
    public void ThePreferenceStoreKeepsTheFirstRecordItWasGiven()
    {
        var storage = new WebSaveStorage();

        Assert.False(storage.TryLoad("save", out _));
        storage.LoadCreate("save", new() { tokens = 3 });
        // The second call returns the stored 3 and ignores the new record passed to it.
        Assert.Equal(3, storage.LoadCreate("save", new())!.tokens);
    }
}
