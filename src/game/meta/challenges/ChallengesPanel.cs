/*
 * Builds a tile for each challenge in the static data and lets the player start a run with the
 * selected one. Presses go to the selection list, which reaches the info panel through Card and
 * FillCard. StartChallenge writes the choice to the save and triggers the prestige, while Init
 * clears both the selection and the saved challenge.
 */
namespace Silverdust.Game;

/// <summary>The list of challenges, a tab of the prestige screen. It belongs on an object that stays active.</summary>
public sealed class ChallengesPanel : SingletonBehaviour<ChallengesPanel>
{
    readonly SelectionList<ChallengePanel> tiles;

    /// <summary>
    /// Card is handed over as a method because InfoPanel is not yet set while the constructor runs.
    /// </summary>
    public ChallengesPanel() => tiles = new(Card, FillCard);

    public required Func<ChallengePanel> BuildTile { get; init; }
    public required SceneObject ChallengePanelParent { get; init; }
    public required ChallengeInfoPanel InfoPanel { get; init; }
    public required ButtonProgressBar StartChallengeButton { get; init; }

    public static bool IsUnlocked => SaveData.Current.boughtPrestigeUpgrades.ContainsKey(nameof(PerkType.Challenges));
    public IReadOnlyList<ChallengePanel> Panels => tiles.Tiles;

    /// <summary>A run has ended, and its challenge with it.</summary>
    public void Init()
    {
        foreach (var tile in Panels)
            tile.UpdateState();
        tiles.Select(null);
        SaveData.Current.activeChallenge = null;
    }

    public void OnPanelPressed(ChallengePanel tile) => tiles.Press(tile);

    public void StartChallenge()
    {
        if (tiles.Selected is not { } tile)
            return;
        // Written before the prestige, because ChallengeManager learns of the challenge only from
        // the save.
        SaveData.Current.activeChallenge = tile.Data.id;
        PrestigeManager.Instance.Prestige();
    }

    protected override void OnStart()
    {
        foreach (var challenge in StaticData.Instance.ChallengeData.Values)
        {
            var tile = BuildTile();
            ChallengePanelParent.AddChild(tile.Object.Named(challenge.id));
            // The tile gets its data before it joins the list, since FillCard reads it from there.
            tile.UpdateData(challenge);
            tiles.Add(tile);
        }
        StartChallengeButton.OnAction += StartChallenge;
    }

    ISelectionCard Card() => InfoPanel;

    void FillCard(ChallengePanel tile) => InfoPanel.UpdateInfo(tile.Data, tile.Hidden, tile.Icon.Sprite);
}
