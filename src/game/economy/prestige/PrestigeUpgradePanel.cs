namespace Silverdust.Game;

/// <summary>One node of the prestige tree.</summary>
public sealed partial class PrestigeUpgradePanel : Component;
