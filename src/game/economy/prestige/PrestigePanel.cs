/*
 * Opens the perk tree in one of two modes and leads from it into the next run. Show stores the
 * mode in IsPrestige, which the nodes and the card read to decide whether anything is for sale. It
 * then grants earned death nodes, redraws the tree and sets up the tabs. The currency display
 * follows the selected node, switching between JP and tokens. Prestige closes the screen and hands
 * over to PrestigeManager.
 */
namespace Silverdust.Game;

/// <summary>The perk tree's screen: for spending JP after a death, or just for looking during a run.</summary>
public sealed partial class PrestigePanel : SingletonBehaviour<PrestigePanel>
{
    public required SlidingPanel Panel { get; init; }
    public required Button PrestigeButton { get; init; }
    public required Button ResetButton { get; init; }
    public required Button PrestigePanelButton { get; init; }
    public required Button BackButton { get; init; }
    public required UITabs Tabs { get; init; }
    public required UITabButton ChallengesTabButton { get; init; }
    public required ConfirmPanel ConfirmPanel { get; init; }

    public required Label PrestigeCurrencyLabel { get; init; }
    public required SceneObject PrestigeCurrencyGroup { get; init; }
    public required Image PrestigeCurrencyIcon { get; init; }
    public required Sprite PrestigeCurrencySprite { get; init; }
    public required Sprite TokenSprite { get; init; }
    public float PrestigeCurrencyBounceScale { get; init; } = 0.2f;
    public float PrestigeCurrencyBounceDuration { get; init; } = 0.4f;

    public bool IsActive => Panel.Panel.Active;
    public bool IsPrestige { get; private set; }

    /// <summary>
    /// With nothing selected, or a node without data, this is false and JP is shown.
    /// </summary>
    bool ShowsTokens => PrestigeUpgradePanel.IsPricedInTokens(nodes.Selected?.Data);

    public void Show(bool isPrestige, bool instant)
    {
        Log.Info("Show");
        // The nodes are collected on the first call; a second pass would subscribe to their events
        // twice.
        if (UpgradePanels.Count == 0)
            CollectNodes();
        // The mode must be set before the nodes are updated, because their prices, signs and
        // purchases depend on it.
        IsPrestige = isPrestige;
        PrestigeButton.Object.Active = ResetButton.Object.Active = isPrestige;
        BackButton.Object.Active = !isPrestige;
        Panel.Show(instant, dim: !isPrestige);

        // An earned death node gets its first level free, in both modes. This comes before the
        // redraw so that the nodes behind it open in the same pass. Nodes that already have a
        // level are passed over, so a higher level is not set back to 1.
        foreach (var node in UpgradePanels)
            if (node is { IsEarnedDeathNode: true, Data: not null, BoughtCount: 0 })
                node.SetLevel(1);
        UpdatePanelStates();
        UpdatePrestigeCurrencyLabel(bounce: false);
        if (isPrestige)
            ChallengesPanel.Instance.Init();
        Tabs.Show();
        UpdateChallengesTabButton();
    }

    public void Hide() => Panel.Hide();

    /// <summary>Starts the next run, after a question if there is JP left to spend.</summary>
    public void Prestige()
    {
        // Any JP left, even 1, brings up the question, and Leave runs only if the panel calls it
        // back. With 0 the run starts at once.
        if (SaveData.Current.prestigeCurrency <= 0)
            Leave();
        else
            ConfirmPanel.Show(
                LocalizationManager.GetString("确认进阶"),
                LocalizationManager.GetString("您还有未分配的JP点，是否确认进阶？"),
                Leave
            );

        void Leave()
        {
            Hide();
            PrestigeManager.Instance.Prestige();
        }
    }

    /// <summary>
    /// Buying or resetting perks also calls this, so the lock follows the present state of
    /// ChallengesPanel.
    /// </summary>
    public void UpdateChallengesTabButton() => ChallengesTabButton.SetLocked(!ChallengesPanel.IsUnlocked);

    public void UpdatePrestigeCurrencyLabel(bool bounce)
    {
        var save = SaveData.Current;
        PrestigeCurrencyLabel.Text = ShowsTokens
            ? "<color=#BE9C7E>" + save.GetTokens().ToFormattedString()
            : $"{save.prestigeCurrency}";
        if (bounce)
            PrestigeCurrencyGroup.Bounce(PrestigeCurrencyBounceScale, PrestigeCurrencyBounceDuration);
    }

    protected override void OnStart()
    {
        PrestigeButton.Clicked += Prestige;
        ResetButton.Clicked += ResetUpgrades;
        // This button opens the tree for looking, where the reset and prestige buttons are hidden
        // and BackButton takes their place.
        PrestigePanelButton.Clicked += () => Show(isPrestige: false, instant: false);
        BackButton.Clicked += Hide;
        InfoPanel.Button.Clicked += InfoPanelButtonPressed;
    }

    void UpdateCurrencyIcon()
    {
        PrestigeCurrencyIcon.Sprite = InfoPanel.CurrencyIcon.Sprite = ShowsTokens
            ? TokenSprite
            : PrestigeCurrencySprite;
        // The amount has to change along with the icon, or a token icon would stand beside the JP
        // figure.
        UpdatePrestigeCurrencyLabel(bounce: false);
    }
}
