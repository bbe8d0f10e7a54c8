namespace Silverdust.Game;

/// <summary>The settings of the authoring tools. Their values stay with the author and never ship.</summary>
public sealed class SO_CrovantSettings
{
    /// <summary>The stores' upload accounts and ids, by name.</summary>
    public Dictionary<string, string> BuildSettings { get; init; } = [];
    public GoogleSheetsImporterSettings GoogleSheetsImporterSettings { get; init; } = new();
}
