namespace Silverdust.Game;

/// <summary>Which spreadsheet holds the tables, and the key that opens it.</summary>
public sealed class GoogleSheetsImporterSettings
{
    public string GoogleSheetsUrlID { get; init; } = "";
    public string GoogleSheetsAPIKey { get; init; } = "";
}
