namespace Silverdust.Game;

/// <summary>The spreadsheet service's answer for one tab.</summary>
public sealed class GoogleSheetsJSONWrapper
{
    public string? range;
    public string? majorDimension;

    /// <summary>The rows of cells; the first holds the column names.</summary>
    public List<List<string>> values = [];
}
