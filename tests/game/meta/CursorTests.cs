/*
 * Checks which sprites the two cursor images show over an open ticket in each way of scratching,
 * and that they give way to a menu or to a closed ticket. Each test starts its own game with one
 * match ticket on the table, moves the pointer through the driver and then reads the images from
 * CursorManager.
 */
namespace Silverdust.Tests;

public sealed class CursorTests : IDisposable
{
    const string Coin = "Cursor_Base Coin_S";
    const string Plain = "Cursor_Default";

    readonly GameDriver game = TableFixture.Play(save => save.Lay(TableFixture.MatchTicket));

    static Image AtPointer => CursorManager.Instance.CursorImage;
    static Image AtScratchPoint => CursorManager.Instance.SecondaryCursorImage;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Hovering scratches without a press, so there the coin has its click sprite from the start.
    /// In ClickAndHold the pointer stays plain, and the coin appears at the scratch point once the
    /// button is down.
    /// </summary>
    [Theory]
    [InlineData(WristProtectionMode.Classic, Coin, Coin + "_Click", false)]
    [InlineData(WristProtectionMode.Hover, Coin + "_Click", Coin + "_Click", false)]
    [InlineData(WristProtectionMode.ClickAndHold, Plain, Plain + "_Click", true)]
    public void EachWayOfScratchingShowsTheCoinWhereItScratches(
        WristProtectionMode mode,
        string up,
        string pressed,
        bool coinAtScratchPoint
    )
    {
        WristProtectionManager.Instance.SetMode(mode);
        game.Open(game.WaitForTableItem(TableFixture.MatchTicket));
        game.MoveTo(game.OpenTicket.SymbolSlots[0].Object.ScreenPosition);
        // Before the press the second image is hidden in every mode.
        Assert.Equal((up, false), (AtPointer.Sprite!.Name, AtScratchPoint.Object.Active));

        game.Press();
        // The cursor follows the press in the next frame, so one step has to run before it is
        // read.
        game.Step();
        Assert.Equal((pressed, coinAtScratchPoint), (AtPointer.Sprite!.Name, AtScratchPoint.Object.Active));
        if (coinAtScratchPoint)
            Assert.Equal(Coin + "_Click", AtScratchPoint.Sprite!.Name);

        Player.Instance.HideTicket();
        game.Step();
        Assert.False(AtPointer.Object.Active || AtScratchPoint.Object.Active);
    }

    [Fact]
    public void AMenuOverTheTicketBringsBackThePlainPointer()
    {
        // In this mode the pointer over a ticket is the coin, so finding the plain one below shows
        // that the menu changed it.
        WristProtectionManager.Instance.SetMode(WristProtectionMode.Hover);
        game.Open(game.WaitForTableItem(TableFixture.MatchTicket));
        game.PressKeys(Key.Escape);
        game.Step();

        Assert.Equal(Plain, AtPointer.Sprite!.Name);
    }
}
