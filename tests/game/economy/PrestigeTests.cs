/*
 * Plays deaths and prestiges through a GameDriver and checks what they leave in the JP, death
 * counts, perks, challenges and music. The usual path is WithJackpots, which opens a run worth 4
 * JP with perk prices set by the test, then ScratchFinalChance, which returns while the death is
 * still playing, then WaitForTree or WaitForNewRun, which lets it finish. Results are read from
 * static singletons such as SaveData.Current, so only the driver is passed from step to step.
 */
using Silverdust.Game.Scenes;

namespace Silverdust.Tests;

public sealed class PrestigeTests
{
    static SaveData Save => SaveData.Current;
    static MusicPlayer Music => MusicManager.Instance.MusicPlayer!;

    /// <summary>
    /// With 8, the dialogue manager is off for eight seconds after the death begins, and the
    /// outcome must match that of 0. StarterKit is not bought here: WithJackpots prices it at 999,
    /// and the 4 JP are still whole.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(8)]
    public void AFinalChanceKillsAndTheCallLeadsToTheTreeHoweverLateItRings(double lineBusySeconds)
    {
        using var game = WithJackpots();
        ScratchFinalChance(game);
        if (lineBusySeconds > 0)
        {
            DialogueManager.Instance.Enabled = false;
            game.Wait(lineBusySeconds);
            DialogueManager.Instance.Enabled = true;
        }
        game.WaitForTree();

        Assert.Contains(CallIds.Death(1), Save.dialoguesPlayed);
        Assert.Equal(4, Save.prestigeCurrency);
        Assert.Equal(1, Save.GetPrestigeUpgradeBuyCount(nameof(PerkType.StarterKit)));
        Assert.Equal(MusicType.Prestige, Music.CurrentMusic!.Type);
    }

    // What a spoilt save counts below none reads as none, and what is added near the top of the range stops there:
    // JP, the deaths, a perk's levels and the JP spent, which a reset gives back.
    [Theory]
    [InlineData(-10, -5, 4, 1)]
    [InlineData(int.MaxValue - 1, int.MaxValue, int.MaxValue, int.MaxValue)]
    public void ASpoiltJPOrDeathCountNeitherSwallowsWhatADeathBringsNorWrapsRound(
        int jp,
        int deaths,
        int jpAfter,
        int deathsAfter
    )
    {
        const string Perk = nameof(PerkType.MuscleMemory);
        // From -10 JP and -5 deaths the counts start at 0, giving 0 + 4 and 0 + 1. From one below
        // int.MaxValue, adding 4 stops at int.MaxValue.
        using var game = WithJackpots(
            perks: "{ MuscleMemory: 1 }",
            edit: save =>
            {
                (save.prestigeCurrency, save.deathCount, save.deathByFinalChanceCount) = (jp, deaths, deaths);
                (save.boughtPrestigeUpgrades[Perk], save.totalPrestigeCurrencySpent) = (-2, -7);
            }
        );
        ScratchFinalChance(game);
        game.WaitForTree();
        Assert.Equal(
            (jpAfter, deathsAfter, deathsAfter),
            (Save.prestigeCurrency, Save.deathCount, Save.deathByFinalChanceCount)
        );

        // One purchase must take the perk from -2 to level 1, and the -7 spent must count as 0 +
        // 1, so that the reset returns exactly the 1 JP paid.
        game.BuyPerk(PerkType.MuscleMemory);
        Assert.Equal((jpAfter - 1, 1), (Save.prestigeCurrency, Save.GetPrestigeUpgradeBuyCount(Perk)));
        game.Click("prestige_reset");
        Assert.Equal(jpAfter, Save.prestigeCurrency);
    }

    /// <summary>
    /// The first quit falls the given seconds into the death, the second right after the prestige
    /// is confirmed. Together they must still count one death: 4 JP and not 8, and act 2. The 500
    /// and the ticket gained after confirming belong to the old run, so the new one opens with 1
    /// and an empty table.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(0, false)]
    [InlineData(4, false)]
    [InlineData(7, true)]
    public void QuittingDuringADeathOrTheWhiteFadeCountsEverythingOnce(double seconds, bool gracefully)
    {
        using var game = WithJackpots();
        ScratchFinalChance(game);
        game.Wait(seconds);
        game.Restart(gracefully);
        game.WaitForTree();
        game.Click("prestige_confirm");
        game.Click("common_confirm");
        Player.Instance.Wallet.AddMoney(500, "Gadget");
        game.Deal(TableFixture.MatchTicket);
        game.Restart(gracefully);
        game.WaitForNewRun();

        Assert.Equal((4, 1, 2), (Save.prestigeCurrency, Save.deathCount, Save.currentAct));
        Assert.Equal(1, game.Money);
        Assert.Empty(Player.Instance.TableItems);
    }

    [Fact]
    public void PerksAreBoughtRefundedAndActInTheNextRun()
    {
        using var game = WithJackpots(perks: "{ MuscleMemory: 1, Allowance: 3, BigWinner: 50 }");
        PrestigeManager.Instance.ShowPrestigeButton();
        game.EndRun();
        // Allowance costs 3 of the 4 JP and is still missing, because it stays locked until
        // MuscleMemory is bought.
        Assert.Equal([PerkType.MuscleMemory], game.AffordablePerks);
        game.Click(game.PerkNode(PerkType.MuscleMemory));
        // The perk has one level, so the second click must cost nothing; BigWinner at 50 is then
        // beyond the 3 JP left.
        game.Click(game.PerkNode(PerkType.MuscleMemory));
        game.BuyPerk(PerkType.BigWinner);
        Assert.Equal(3, Save.prestigeCurrency);

        game.Click("prestige_reset");
        Assert.Equal(4, Save.prestigeCurrency);
        Assert.False(game.PerkNode(PerkType.Allowance).IsUnlocked);

        game.BuyPerk(PerkType.MuscleMemory);
        game.BuyPerk(PerkType.Allowance);
        game.Click("prestige_confirm");
        Player.Instance.Wallet.AddMoney(500, "Gadget");
        game.WaitForNewRun();
        Assert.Equal(100, game.Money);
        Assert.NotEqual(MusicType.Prestige, Music.CurrentMusic!.Type);

        // 99 JP would pay for BigWinner at 50, so the unchanged balance shows that the tree opened
        // in mid-run sells nothing.
        Save.prestigeCurrency = 99;
        game.Click("Tree button");
        game.Wait(1);
        game.Click(game.PerkNode(PerkType.BigWinner));
        game.Click(game.PerkNode(PerkType.BigWinner));
        Assert.Equal(99, Save.prestigeCurrency);
    }

    [Fact]
    public void APerkIsPaidForOnceThoughTheGameIsKilledStraightAfterItsSave()
    {
        using var game = WithJackpots(perks: "{ MuscleMemory: 1 }");
        PrestigeManager.Instance.ShowPrestigeButton();
        game.EndRun();
        var jp = Save.prestigeCurrency;

        // The payment and the level have to reach the disk in one save. Split over two, a kill
        // after the first would leave the JP gone without the perk, or the perk had for nothing.
        game.KillStraightAfterTheFirstSaveOf(() => game.BuyPerk(PerkType.MuscleMemory));
        game.WaitForTree();

        Assert.Equal((jp - 1, 1), (Save.prestigeCurrency, Save.boughtPrestigeUpgrades[nameof(PerkType.MuscleMemory)]));
    }

    [Fact]
    public void BothChallengesAreStartedAndCompletedAndThenPay()
    {
        using var game = TableFixture.Play(save =>
        {
            save.isPrestiging = true;
            save.boughtPrestigeUpgrades[nameof(PerkType.Challenges)] = 1;
        });
        game.WaitForTree();
        // HardMode cannot be started before ZeroWaste is completed, so the loop below has to take
        // them in this order.
        Assert.Throws<InvalidOperationException>(() => game.StartChallenge(ChallengeIds.HardMode));
        foreach (var id in new[] { ChallengeIds.ZeroWaste, ChallengeIds.HardMode })
        {
            game.StartChallenge(id);
            Assert.True(ChallengeManager.Instance.IsCurrentChallenge(id));
            ScratchFinalChance(game);
            game.WaitForTree();
            Assert.Contains(id, Save.completedChallenges);
            Assert.Contains(AchievementIds.ChallengeCompleted(id), game.ReadSaveFile().achievementsGotten);
        }

        // Even with both challenges completed, a challenge opens with 1; the 100 and the Fan
        // arrive in the ordinary run after it is abandoned.
        game.StartChallenge(ChallengeIds.ZeroWaste);
        Assert.Equal(1, game.Money);
        game.HoldDown(ChallengeManager.Instance.AbandonChallengeButton!);
        game.WaitForTree();
        game.ConfirmPrestige();
        Assert.Equal(100, game.Money);
        Assert.Equal(1, Save.GetUpgradeSaveData(UpgradeIds.Fan)!.buyCount);
    }

    [Fact]
    public void HardModeTakesItsLoansAndItsLuckOnceAndLeavesAPlateWithinReach()
    {
        using var game = GameDriver.Start(save => save.activeChallenge = ChallengeIds.HardMode);
        // Reopens a save in which the challenge has already begun. Applying it again on load would
        // show as more than three loans or a luck reduction above 1.
        game.Restart();

        Assert.Equal(
            [LoanIds.IncomeReduction, LoanIds.TicketPriceIncrease, LoanIds.WrongDelivery],
            Save.layerOne.loans.Select(loan => loan.id)
        );
        Assert.All(Save.layerOne.loans, loan => Assert.Equal((3, 999.99e12), (loan.severity, loan.amount)));
        Assert.Equal(1, Player.Instance.Scratching.LuckReduction);
        Assert.False(Player.Instance.IsBroke);
    }

    [Fact]
    public void APopupsContinueButtonLeadsToTheTree()
    {
        using var game = WithJackpots();
        var panel = Theme.Button("common_confirm", out var button);
        SceneManager.Add(
            Theme
                .ScreenCanvas("Popup", Layers.Panels)
                .With(panel)
                .With(new Popup { Panel = panel, ContinueButton = button }, out var popup)
        );
        popup.Show();
        game.Wait(0.5);

        game.Click(button);

        Assert.True(!popup.IsShown && PrestigePanel.Instance is { IsActive: true, IsPrestige: true });
    }

    [Fact]
    public void RuinInTheFirstRunStartsItOverWithItsMusic()
    {
        using var game = WithJackpots();
        // The fade is started first so that the final volume of 1 proves that the new run undoes
        // it.
        MusicManager.Instance.FadeOutMusic(0.5f);
        // The same run pays 4 JP when Final Chance ends it, but ruin pays none and leaves the act
        // at 1.
        PrestigeManager.Instance.BankruptcyDeath();
        game.WaitForNewRun();

        Assert.Equal((0, 1, 1.0), (Save.prestigeCurrency, Save.currentAct, game.Money));
        Assert.Equal(1, Music.MusicSource.Volume);
    }

    /// <summary>A run worth 4 JP. The named perks cost that much and have one level; all others are out of reach.</summary>
    static GameDriver WithJackpots(string perks = "{}", Action<SaveData>? edit = null)
    {
        // A perk that the JSON leaves out costs 999: "{ MuscleMemory: 1 }" prices that one at 1
        // and puts the others beyond the run's 4 JP. The row's id equals the type name, which is
        // why tests can look perks up by nameof.
        var prices = Newtonsoft.Json.Linq.JObject.Parse(perks);
        var rows = Enum.GetNames<PerkType>()
            .Select(id => $"{id}: {{ id: '{id}', type: '{id}', count: 1, price: {prices[id] ?? 999} }}");
        return TableFixture.Play(
            save =>
            {
                save.layerOne.money = 7;
                save.layerOne.jackpotsGotten = [TableFixture.MatchTicket, TableFixture.MineTicket];
                save.layerOne.superJackpotsGotten = [TableFixture.MatchTicket];
                edit?.Invoke(save);
            },
            ("perks", $"{{ {string.Join(',', rows)} }}")
        );
    }

    static void ScratchFinalChance(GameDriver game)
    {
        game.Open(game.Deal(TicketIds.FinalChance));
        game.ScratchAll();
        game.Wait(0.3);
        // Scratching alone may already have set off the death, and then there is nothing left to
        // cash out.
        if (!PrestigeManager.Instance.IsDying)
            game.CashOut();
        game.WaitUntil(() => PrestigeManager.Instance.IsDying);
    }
}
