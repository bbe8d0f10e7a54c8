namespace Silverdust.Headless;

// The player between runs.
public sealed partial class GameDriver
{
    static PrestigePanel Tree => PrestigePanel.Instance;

    /// <summary>The perks whose next level can be bought now, cheapest first.</summary>
    public IEnumerable<PerkType> AffordablePerks =>
        Tree.UpgradePanels.Where(node => node.CanBuy).OrderBy(node => node.CurrentPrice).Select(node => node.Perk);

    public PrestigeUpgradePanel PerkNode(PerkType perk) => Tree.UpgradePanels.First(node => node.Perk == perk);

    /// <summary>Holds the button that ends the run, and waits for the tree.</summary>
    public void EndRun()
    {
        HoldDown(PrestigeManager.Instance.PrestigeButton);
        WaitForTree();
    }

    /// <summary>Sits through a death, and its call if there is one, until the tree stands still.</summary>
    public void WaitForTree()
    {
        WaitUntil(() => Tree.IsActive || (PrestigeManager.Instance.IsDying && Calls.Panel.IsShown));
        if (!Tree.IsActive)
            AnswerCall();
        WaitUntil(() => Tree.IsActive);
        Wait(Tree.Panel.FlyInDuration + 0.1);
    }

    /// <summary>Selects a perk and presses the card's button. Throws when there is none.</summary>
    public void BuyPerk(PerkType perk)
    {
        // Or buying the same perk again would be a double click.
        Wait(Player.Instance.DoubleClickThreshold + 0.05);
        Click(PerkNode(perk));
        Click(Tree.InfoPanel.Button);
    }

    /// <summary>Leaves the tree, whether or not JP is left, and waits for the new run.</summary>
    public void ConfirmPrestige()
    {
        Click(Tree.PrestigeButton);
        if (Tree.ConfirmPanel.Object.Active)
            Click(Tree.ConfirmPanel.ConfirmButton);
        WaitForNewRun();
    }

    /// <summary>Leaves the tree by way of a challenge, and waits for the new run.</summary>
    public void StartChallenge(string id)
    {
        Click(Tree.ChallengesTabButton);
        Click(ChallengesPanel.Instance.Panels.First(tile => tile.Data.id == id));
        HoldDown(ChallengesPanel.Instance.StartChallengeButton);
        WaitForNewRun();
    }

    public void WaitForNewRun()
    {
        WaitUntil(() => PrestigeManager.Current is { IsDying: false, WhiteScreen.Alpha: 0 });
        Step(SettlingFrames);
    }

    /// <summary>Holds a hold button until it acts.</summary>
    public void HoldDown(ButtonProgressBar button) => Hold(button.Object, button.Duration + 0.1);
}
