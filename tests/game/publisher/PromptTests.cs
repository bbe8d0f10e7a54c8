/*
 * Checks what the game asks of the player or decides about him from its settings: the version
 * gate, the rating, the hidden console and the shield. Configured.With writes the settings file
 * before the game starts, and OpenedPages tells which addresses the game tried to open.
 */
namespace Silverdust.Tests;

public sealed class PromptTests
{
    const string Page = "https://store.example/silverdust";

    /// <summary>
    /// A gate reads lowest version, newest version, address. Below the lowest the prompt has no
    /// Later button, below only the newest it has one. A malformed gate logs an error and asks
    /// nothing, and a file address is never opened.
    /// </summary>
    [Theory]
    [InlineData("99.0|0.0|" + Page, true, false, true)]
    [InlineData("NOW|99.0.1|" + Page, true, true, true)]
    [InlineData("99.0|99.0|file:///bin/sh", true, false, false)]
    [InlineData("NOW|NOW|" + Page, false, false, false)]
    [InlineData("99.0|99.0", false, false, false)]
    [InlineData("soon|99.0|" + Page, false, false, false)]
    public void TheVersionGate(string gate, bool asks, bool canWait, bool opens)
    {
        var titleData = new { version_TestChannel = gate.Replace("NOW", App.Version) };
        using var game = GameDriver.Start(Configured.With(new { titleData }));
        game.AllowError("is not two versions and an address");
        game.Wait(2.5);
        Assert.Equal((asks, canWait), (game.Shows("A new version"), game.Shows("Later")));
        if (asks)
            game.Click("update_now");
        Assert.Equal(opens ? [Page] : [], game.Host.OpenedPages);
    }

    /// <summary>
    /// 0 stars marks the channel on which no prompt may appear. Of the others, only 4 stars on
    /// appstore with an address opens the page: 3 stars open nothing, nor do 5 without an address.
    /// </summary>
    [Theory]
    [InlineData("taptap", "", 5, false)]
    [InlineData("TestChannel", Page, 0, false)]
    [InlineData("taptap", Page, 3, false)]
    [InlineData("appstore", Page, 4, true)]
    public void ARatingIsAskedOnceAndOnlyOnAStoresChannel(string channel, string storeReviewUrl, int stars, bool opens)
    {
        using var game = GameDriver.Start(Configured.With(new { storeReviewUrl }));
        ChannelSDKManager.UChannel = channel;
        var prompt = RateUsPanelUI.Instance;
        prompt.CheckOpenRateUs();
        game.Step();
        Assert.Equal(stars > 0, prompt.ScreenSp.Active);
        if (stars == 0)
            return;
        game.Click("rate_send");
        Assert.True(game.Shows("Choose some stars first"));
        game.Click($"Star {stars}");
        game.Click("rate_send");
        // Asks again after a rating was sent; the prompt must stay closed.
        prompt.CheckOpenRateUs();
        Assert.False(prompt.ScreenSp.Active);
        Assert.Equal(opens ? [Page] : [], game.Host.OpenedPages);
    }

    [Fact]
    public void TheEleventhTapOnTheVersionOpensTheConsoleOnce()
    {
        using var game = GameDriver.Start();
        for (var taps = 1; taps <= 12; taps++)
        {
            game.Click("Version");
            // Counts the text inputs: none up to tap 10, one at tap 11 and still one at tap 12.
            Assert.Equal(taps > 10 ? 1 : 0, GameShieldManager.Instance.Object.GetAll<TextInput>().Count());
        }
        game.Click("Command");
        game.Type("gem");
        game.PressKeys(Key.Enter);
        Assert.Equal(100, GameDataStatic.GetPlayerStates(GameDataStatic.StatesType.gem));
    }

    /// <summary>
    /// At level 1 the city decides, since Shanghai is shielded and Leeds isn't on the same map
    /// level. At level high the answer is unreadable and the map level decides: 4 is shielded, 5 is
    /// not.
    /// </summary>
    [Theory]
    [InlineData("""{ "status": "success", "city": "Shanghai" }""", "1", 4, true)]
    [InlineData("""{ "status": "success", "city": "Leeds" }""", "1", 4, false)]
    [InlineData("<html>", "high", 4, true)]
    [InlineData("<html>", "high", 5, false)]
    public void TheShieldFollowsRegionAndLevel(string answer, string level, int mapLevel, bool isShield)
    {
        using var server = new LoopbackServer { Body = answer };
        var titleData = new Dictionary<string, string> { ["shieldLevel_" + new Device().Platform] = level };
        using var game = GameDriver.Start(
            Configured.With(new { ipLookupHost = server.Address, titleData }, new() { StopAtStartUp = true })
        );
        game.AllowError("解析 JSON 失败");
        // Set while the game is held at start-up, before the answer is awaited, because the result
        // depends on it.
        GameDataStatic.SetPlayerStates(GameDataStatic.StatesType.maplevel, mapLevel);
        LoopbackServer.StepUntil(game, () => SceneManager.Find<CheckIPLocation>() is { HasAnswer: true });
        Assert.Equal(isShield, GameShieldManager.Instance.IsShield);
        Assert.Equal("/json", Assert.Single(game.Host.Requests).AbsolutePath);
    }
}
