/*
 * Handles the stop at the prestige tree between two runs. SpendAndStartOver does nothing until the
 * tree is on show in prestige mode; then it ends the logged run, buys perks one by one until none
 * can be bought, and leaves through a challenge or the prestige button. NextPerk looks at the tree
 * anew after each purchase, so every choice rests on current prices.
 */
using Silverdust.Game;
using static Silverdust.Game.PerkType;

namespace Silverdust.Tools;

/// <summary>Spends JP between runs, cheapest first among the perks that look useful, and starts the next run.</summary>
/// <param name="takesChallenges">Whether to take up each challenge as soon as the tree offers it.</param>
sealed class TreeVisit(GameDriver game, Hand hand, Logbook logbook, bool takesChallenges)
{
    const double SecondsToLookAround = 10;
    const double SecondsToReadCard = 2.5;

    static readonly PerkType[] Afterthoughts =
    [
        CleanFreak,
        HonestWork,
        SoftHands,
        FineDining,
        Dishwasher,
        PlateMaster5000,
        ShoppingSpree,
        Refund,
        IgnoranceIsBliss,
        BeginnersLuck,
        Challenges,
    ];

    static PrestigePanel Tree => PrestigePanel.Instance;

    public bool SpendAndStartOver()
    {
        if (PrestigePanel.Current is not { IsPrestige: true, Panel.IsShown: true })
            return false;
        logbook.EndRun();
        hand.Rest(SecondsToLookAround);
        while (NextPerk() is { } node)
            Buy(node);
        if (!StartChallenge() && hand.Click(Tree.PrestigeButton))
        {
            hand.Rest(1);
            hand.Click(Tree.ConfirmPanel.ConfirmButton);
        }
        game.WaitForNewRun();
        return true;
    }

    /// <summary>
    /// Tuples compare rank first and price second, so a rank 1 perk at 50 goes before a rank 2 perk
    /// at 3. With nothing to buy the result is null, which ends the caller's loop.
    /// </summary>
    PrestigeUpgradePanel? NextPerk() =>
        Tree.UpgradePanels.Where(node => node.CanBuy).MinBy(node => (Rank(node), node.CurrentPrice));

    /// <summary>
    /// The two challenge perks rank 0 only until their first level; after that Afterthoughts puts
    /// them at 2.
    /// </summary>
    int Rank(PrestigeUpgradePanel node) =>
        takesChallenges && node is { Perk: BeginnersLuck or Challenges, BoughtCount: 0 } ? 0
        : Afterthoughts.Contains(node.Perk) ? 2
        : 1;

    void Buy(PrestigeUpgradePanel node)
    {
        var level = node.BoughtCount;
        hand.Click(node);
        hand.Rest(level == 0 ? SecondsToReadCard : SecondsToReadCard / 4);
        hand.Click(Tree.InfoPanel.Button);
        // An unchanged count would make NextPerk offer the same node again and the spending loop
        // run forever, so it stops here.
        if (node.BoughtCount == level)
            throw new InvalidOperationException($"The perk {node.Perk} could not be bought.");
        logbook.Bought($"{node.Perk}");
    }

    /// <summary>
    /// A failed click ends the chain with false, and the caller then takes the prestige button.
    /// </summary>
    bool StartChallenge()
    {
        if (!takesChallenges || !ChallengesPanel.IsUnlocked)
            return false;
        var tiles = ChallengesPanel.Instance.Panels.Where(tile =>
            !SaveData.Current.completedChallenges.Contains(tile.Data.id)
        );
        return tiles.FirstOrDefault() is { } next
            && hand.Click(Tree.ChallengesTabButton)
            && hand.Click(next)
            && hand.Hold(ChallengesPanel.Instance.StartChallengeButton);
    }
}
