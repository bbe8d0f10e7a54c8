/*
 * Covers phone calls from queueing to the callback: ringing, answering, clicking through the
 * lines, spacing, clearing, and the help an idle phone offers. Start replaces the shipped
 * dialogues with the short Script, except in the last test, which measures the shipped lines. A
 * test queues calls on DialogueManager, lets time pass through the driver, and then looks at the
 * phone, the panel and the number of callbacks run.
 */
namespace Silverdust.Tests;

public class DialogueTests
{
    /// <summary>
    /// Call "a" has two lines with different voices, so both the step between them and the change
    /// of portrait can be seen. The others have one English line each.
    /// </summary>
    const string Script = """
        {
          a: { id: 'a', lines: [
            { voice: 'red', english: 'Evening.', chineseSimplified: '晚上好。' },
            { voice: 'blue', english: 'Hang up.', chineseSimplified: '挂掉。' } ] },
          b: { id: 'b', lines: [{ english: 'Me again.' }] },
          totalBankruptcy: { id: 'totalBankruptcy', lines: [{ english: 'Ruined.' }] },
          notBankrupt: { id: 'notBankrupt', lines: [{ english: 'You are fine.' }] },
          tooManyLoans: { id: 'tooManyLoans', lines: [{ english: 'Sign it.' }] },
          bankrupt: { id: 'bankrupt', lines: [{ english: 'Have a loan.' }] }
        }
        """;

    /// <summary>
    /// Starts at 0 for each test, since xUnit creates a new instance of the class for each.
    /// </summary>
    int callbacks;

    static DialogueManager Calls => DialogueManager.Instance;

    [Fact]
    public void ACallRingsIsAnsweredAndIsClickedThroughWithTheShopOutOfReach()
    {
        using var game = Start();
        Calls.QueueDialogue("a", callback: Count);
        game.Wait(3);
        Assert.True(Calls.Phone.IsRinging && game.Shows("Pick up!"));

        game.Click(Calls.Phone);
        // Comes right after the pickup, too early to count: "Evening." must still be there a
        // second later.
        game.Click(Screen.Size / 2);
        game.Wait(1);
        Assert.True(game.Shows("Evening."), "a hasty click must not skip the line");
        Assert.False(Calls.Phone.IsRinging || Calls.Phone.Handset.Active);

        var shop = game.ShopEntry(TicketIds.DayJob).Object.ScreenRect.Center;
        // Aimed at a shop entry on purpose. During a call the click has to move on to the next
        // line and must not buy a ticket.
        game.Click(shop);
        // Switching the language in the middle of a call has to change the line already on screen.
        Localization.SelectedLocale = Locale.Chinese;
        Assert.True(game.Shows("挂掉。"));
        Assert.Equal((Calls.Blue.Portrait, 0), (Calls.Portrait.Sprite, callbacks));

        // Gives the new line time to accept a click; a hasty one would be ignored as above.
        game.Wait(0.3);
        game.Click(shop);
        game.Wait(1);
        Assert.Equal(1, callbacks);
        Assert.Equal(["a"], SaveData.Current.dialoguesPlayed);
        Assert.True(Calls.Phone.Handset.Active && !Calls.IsActive);
        // An empty table proves that neither click on the shop bought anything.
        Assert.Empty(Player.Instance.TableItems);
    }

    [Fact]
    public void AnsweringByClickOrSpaceLeavesTheOpenTicketOpen()
    {
        using var game = Start(save => save.Lay(TableFixture.MatchTicket));
        game.Open(game.WaitForTableItem(TableFixture.MatchTicket));
        Calls.QueueDialogue("a");
        game.AnswerCalls();
        Calls.QueueDialogue("b");
        game.Step();
        // The first call was answered through the driver, this one by the space bar. Neither may
        // close the ticket underneath.
        game.PressKeys(Key.Space);

        Assert.True(Calls.IsActive && Player.Instance.IsTicketOpen);
    }

    [Fact]
    public void OnlyCallsThatWereWaitingAreSpacedOutAndNoneWaitsTwice()
    {
        using var game = Start();
        // "b" is queued twice but must be heard once, as the single answer further down shows.
        foreach (var id in new[] { "a", "b", "b" })
            Calls.QueueDialogue(id);
        game.AnswerCall();
        // Still silent after 4.8 seconds and ringing by 5.2, so the pause between waiting calls is
        // about five seconds.
        game.Wait(4.8);
        Assert.False(Calls.Phone.IsRinging);
        game.Wait(0.4);
        Assert.True(Calls.Phone.IsRinging);
        Assert.Equal(["b"], game.AnswerCalls());

        // Nothing is waiting now, so this call has to ring in the next frame without the pause.
        Calls.QueueDialogue("a");
        game.Step();
        Assert.True(Calls.Phone.IsRinging);
    }

    [Theory]
    [InlineData("a")]
    [InlineData("unwritten")]
    public void AHeardOrMissingCallRunsItsCallbackWithoutRinging(string id)
    {
        // One row is a call already heard, the other an id that Script does not contain. Both have
        // to run the callback at once, or whatever waits for it would never go on.
        using var game = Start(save => save.dialoguesPlayed.Add("a"));
        game.AllowError("unwritten");
        Calls.QueueDialogue(id, playOnce: true, Count);
        game.Step();

        Assert.Equal((1, false), (callbacks, Calls.Phone.IsRinging));
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void ClearingDropsEveryCallAndLetsTheNextPlayAtOnce(bool clearCallback, int expectedCallbacks)
    {
        using var game = Start();
        Calls.QueueDialogue("a", callback: Count);
        Calls.QueueDialogue(CallIds.Bankrupt, callback: Count);
        game.Step();
        // Both queued calls carry Count. With false exactly one callback still runs, with true
        // none does.
        Calls.ClearQueue(clearCallback);
        Calls.QueueDialogue("b", autoPickupPhone: true);
        game.Step();

        Assert.True(Calls.IsActive);
        Assert.Equal(["b"], game.AnswerCalls());
        Assert.Equal(expectedCallbacks, callbacks);
    }

    [Fact]
    public void ACallbackThatClearsTheQueueRunsOnceAndItsOwnCallFollowsAtOnce()
    {
        using var game = Start();
        Calls.QueueDialogue(
            "a",
            callback: () =>
            {
                Count();
                // Clears the queue from inside the callback of the call being cleared. The count
                // of 1 shows that this does not run the callback a second time.
                Calls.ClearQueue(clearCallback: false);
                Calls.QueueDialogue("b", autoPickupPhone: true);
            }
        );
        game.AnswerCall();
        game.Wait(1);

        Assert.Equal(1, callbacks);
        Assert.True(game.Shows("Me again."));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void MoneyCallsOffTheRuin(bool isAnswered)
    {
        using var game = Start(save =>
            save.layerOne.loans = [
                .. Enumerable.Repeat(LoanIds.IncomeReduction, 3).Select(id => new LoanGroup.Save { id = id }),
            ]
        );
        Player.Instance.Wallet.SetMoney(0);
        // The rows catch the call in two states, still ringing or already answered, and money has
        // to end it in both.
        Calls.QueueDialogue(CallIds.TotalBankruptcy, callback: Count, autoPickupPhone: isAnswered);
        game.Wait(1);
        // Makes sure there is a call to cancel, since otherwise the checks after the money arrives
        // would pass by themselves.
        Assert.NotNull(Calls.CurrentDialogue);
        Player.Instance.Wallet.SetMoney(5);
        game.Wait(1);

        Assert.False(Calls.Phone.IsRinging || Calls.IsActive);
        Assert.Equal(0, callbacks);
        // A purchase at the end shows that the cancelled call no longer blocks the shop.
        game.Buy(TicketIds.DayJob);
    }

    /// <summary>
    /// Without the money trouble call behind the player nobody answers. After it, money brings
    /// NotBankrupt, an empty wallet with a loan ticket TooManyLoans, and an empty wallet without
    /// one Bankrupt.
    /// </summary>
    [Theory]
    [InlineData(false, 5, false, null)]
    [InlineData(true, 5, false, CallIds.NotBankrupt)]
    [InlineData(true, 0, true, CallIds.TooManyLoans)]
    [InlineData(true, 0, false, CallIds.Bankrupt)]
    // The loan ticket is still sliding back onto the table behind the others.
    [InlineData(true, 0, true, CallIds.TooManyLoans, 30)]
    public void TheIdlePhoneOffersHelp(
        bool knowsOfIt,
        double money,
        bool hasLoanTicket,
        string? expected,
        int itemsAhead = 0
    )
    {
        using var game = Start(save =>
        {
            if (knowsOfIt)
                save.dialoguesPlayed.Add(CallIds.MoneyTrouble);
            for (var i = 0; i < itemsAhead; i++)
                save.Lay(TicketIds.DayJob);
            if (hasLoanTicket)
                save.Lay(TicketIds.Loan);
        });
        Player.Instance.Wallet.SetMoney(money);
        game.Click(Calls.Phone);

        // No call gives null, which the first row expects, and more than one call throws.
        Assert.Equal(expected, game.AnswerCalls().SingleOrDefault());
    }

    [Fact]
    public void EveryShippedLineFitsTheBox()
    {
        using var game = GameDriver.Start();
        Calls.Panel.Show(instant: true);
        // Tries each line in each available language, since a text that fits in one may overflow
        // or lack glyphs in another. The text is passed to the assertion so that a failure names
        // the line.
        foreach (var line in StaticData.Instance.DialogueData.Values.SelectMany(call => call.lines))
        foreach (var locale in Localization.AvailableLocales)
        {
            var label = Calls.DialogueLabel;
            label.Text = line.GetLine(locale)!;
            Assert.False(label.Overflows || label.HasMissingGlyphs, label.Text);
        }
    }

    /// <summary>
    /// Extra changes to the save go through edit; the dialogue table is always Script.
    /// </summary>
    static GameDriver Start(Action<SaveData>? edit = null) => TableFixture.Play(edit, ("dialogues", Script));

    void Count() => callbacks++;
}
