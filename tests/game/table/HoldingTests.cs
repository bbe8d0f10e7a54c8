/*
 * Checks how the pointer picks up, moves, opens and puts back items on the table. The tests deal
 * items through GameDriver, send presses, drags and releases at screen points, and then read the
 * state from Player and the open ticket. Where an action falls decides its meaning: a short press
 * on an item opens it, a longer drag moves it, and a click beside an open ticket puts it back.
 */
using Silverdust.Game.Scenes;

namespace Silverdust.Tests;

public class HoldingTests
{
    static Player Player => Player.Instance;

    [Theory]
    [InlineData(3, true)]
    [InlineData(30, false)]
    public void AShakyClickOpensAnItemAndADragMovesIt(float pixels, bool opens)
    {
        using var game = GameDriver.Start();
        var item = game.Deal(TicketIds.DayJob);
        var from = item.Object.ScreenPosition;

        game.Drag(from, from + new Vector2(pixels, 0));

        Assert.Equal(opens ? PlayerState.Scratching : PlayerState.HoveringItems, Player.State);
        // The item follows the pointer in both cases, so even the 3 pixels of a shaky click shift
        // it although it opens.
        Assert.Equal(from.X + pixels, item.Object.ScreenPosition.X, 0.1f);
    }

    [Fact]
    public void OfTwoItemsInAPileTheOneLastPutDownIsPickedUp()
    {
        using var game = GameDriver.Start();
        var (older, newer) = (game.Deal(TicketIds.DayJob), game.Deal(TicketIds.AppleTree));
        // The newer item is put down first, so the order of dealing and the order of dropping
        // disagree and the test can tell which one decides.
        game.DragTo(newer, TablePlan.Middle);
        game.DragTo(older, TablePlan.Middle);

        game.Click(newer.Object.ScreenPosition);

        Assert.Same(older, Player.CurrentActiveTableItem);
    }

    [Fact]
    public void NoDropThrowOrDragLeavesAnItemUnderTheInterfaceOrOffTheScreen()
    {
        using var game = GameDriver.Start();
        for (var angle = 0; angle < 360; angle += 45)
        {
            var direction = Vector2.UnitX.Rotated(angle);
            var item = game.Deal(TicketIds.AppleTree);
            AssertWithinReach(item);
            game.DragTo(item, direction * 5);
            AssertWithinReach(item);
            item.Yeet(60, 1, direction);
            // Lets the throw finish, since the rule concerns where the item comes to rest.
            game.Wait(1.1);
            AssertWithinReach(item);
            Player.RemoveTableItem(item);
        }

        void AssertWithinReach(TableItem item) => Assert.True(game.CanReach(item.Object), $"At {item.Object.Position}");
    }

    [Fact]
    public void OnlyAWholeClickBesideATicketPutsItBackAndItReopensAsItWas()
    {
        using var game = GameDriver.Start();
        var item = game.Deal(TicketIds.AppleTree);
        game.Open(item);
        var ticket = game.OpenTicket;
        ticket.SymbolSlots[0].Reveal();
        var (on, beside, shop) = (ticket.Object.ScreenPosition, new Vector2(350, 170), new Vector2(4, 4));

        // Each of these is half a click beside the ticket: it starts or ends on the ticket, or
        // starts on the shop. Closing must need both the press and the release in the free space.
        game.Drag(on, beside, seconds: 0);
        game.Drag(beside, on, seconds: 0);
        game.Drag(shop, beside, seconds: 0);
        Assert.True(Player.IsTicketOpen);

        game.PutBack();
        Assert.False(Player.IsTicketOpen || ticket.Object.Active);

        game.Open(item);
        // Putting back hides the ticket and keeps the object, which is why the revealed slot is
        // still scratched.
        Assert.Same(ticket, game.OpenTicket);
        Assert.True(ticket.SymbolSlots[0].IsScratched);
    }

    /// <summary>The first press picks the item up and its release opens it; the presses that follow come every so often.</summary>
    [Theory]
    [InlineData(2, 0.05, true)]
    [InlineData(2, 0.19, true)]
    [InlineData(3, 0.12, true)]
    [InlineData(4, 0.15, true)]
    [InlineData(2, 0.3, false)]
    public void ADoubleOrTripleClickBesideWhereTheTicketOpensLeavesItOpen(int clicks, double spacing, bool staysOpen)
    {
        using var game = GameDriver.Start();
        var item = game.Deal(TicketIds.AppleTree);
        var beside = new Vector2(-1.8f, -1.2f);
        game.DragTo(item, beside);
        game.MoveTo(Camera.Main!.WorldToScreen(beside));
        game.Wait(0.5);

        // Closings are counted because a later click could open the ticket again, and a look at
        // the final state would miss that it had closed.
        var closings = 0;
        Player.OnTicketClosed += _ => closings++;
        game.Press();
        game.Release();
        // The point must lie outside the opened ticket, or the clicks that follow could not put it
        // back in any case.
        Assert.False(game.OpenTicket.BoundsCol.Contains(beside));
        for (var i = 1; i < clicks; i++)
        {
            // The press and the release take a frame each, so two frames are taken off to keep the
            // presses the given spacing apart. Four clicks 0.15 apart last 0.45 seconds and still
            // leave the ticket open, while a single gap of 0.3 closes it: the gap counts, not the
            // total.
            game.Wait(spacing - 2 * GameDriver.FrameSeconds);
            game.Press();
            game.Release();
        }
        game.Wait(0.5);
        Assert.Equal(staysOpen, closings == 0);
    }

    [Theory]
    [InlineData(0.6, true)]
    [InlineData(0, false)]
    public void InTheHoldModeAHoldBesideTheTicketScratchesAndAClickTherePutsItBack(double seconds, bool staysOpen)
    {
        using var game = GameDriver.Start();
        game.Open(game.Deal("Cherry Rush"));
        WristProtectionManager.Instance.SetMode(WristProtectionMode.ClickAndHold);
        var ticket = game.OpenTicket;

        game.MoveTo(Camera.Main!.WorldToScreen(new(-1.8f, -1.2f)));
        game.Press();
        game.Wait(seconds);
        game.Release();
        // Scratching starts with the press, so even the short click leaves a mark before it puts
        // the ticket back.
        Assert.Contains(ticket.SymbolSlots, slot => slot.ScratchPercentage > slot.StartScratchPercentage);
        Assert.Equal(staysOpen, Player.IsTicketOpen);
    }

    [Fact]
    public void ASuperTicketOpensAndCannotBePutBack()
    {
        using var game = GameDriver.Start();
        game.Open(game.Deal(TicketIds.SuperPrefix + TicketIds.AppleTree));

        game.PutBack();

        Assert.True(Player.IsTicketOpen);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheHandIsFreeAgainWhenAGadgetTakesWhatItHeldOrHadOpen(bool isOpen)
    {
        using var game = GameDriver.Start();
        var item = game.Deal(TicketIds.DayJob);
        game.MoveTo(game.PointOn(item));
        game.Press();
        // Without the release the item is still in the hand; with it the ticket is open.
        if (isOpen)
            game.Release();

        Player.DropTableItemInTrash(item, autoTrashed: true);
        game.Step(2);
        // In the held case the button is still down when the item vanishes, so this late release
        // must find an empty hand and do nothing.
        game.Release();

        Assert.Equal(PlayerState.HoveringItems, Player.State);
        game.Open(game.Deal(TicketIds.DayJob));
        Assert.True(Player.IsTicketOpen);
    }
}
