using System.Globalization;
using Row = System.Collections.Generic.Dictionary<string, string>;

namespace Silverdust.Game;

// From a tab's cells to its rows. Nothing is caught: a bad cell, a missing column or a repeated id stops the tab.
public static partial class GoogleSheetsImporter
{
    const string IncludeColumn = "include";
    const string Yes = "yes";

    /// <summary>Every row below the header, by column name. A short row lacks its last columns.</summary>
    public static List<Row> ConvertToDict(List<List<string>> values) =>
        [.. values.Skip(1).Select(cells => NameCells(values[0], cells))];

    public static float ParseFloat(string text) => float.Parse(text, NumberStyles.Float, CultureInfo.InvariantCulture);

    static int ParseInt(string text) => int.Parse(text, CultureInfo.InvariantCulture);

    static T ParseName<T>(string text)
        where T : struct, Enum => Helper.ParseEnum<T>(text.Replace(" ", ""));

    static Row NameCells(List<string> header, List<string> cells)
    {
        if (cells.Count > header.Count)
            throw new FormatException($"The row that begins with '{cells[0]}' is longer than the header row.");
        var row = new Row();
        foreach (var (column, cell) in header.Zip(cells))
            row[column] = cell;
        return row;
    }

    static Dictionary<string, T> IncludedById<T>(GoogleSheetsJSONWrapper tab, Func<Row, T> parse)
    {
        // Without the column every row would be left out, and the table would be emptied without a word.
        if (tab.values is [var header, ..] && !header.Contains(IncludeColumn))
            throw new KeyNotFoundException($"The tab has no '{IncludeColumn}' column.");
        return ConvertToDict(tab.values)
            .Where(row => row.GetValueOrDefault(IncludeColumn) == Yes)
            .ToDictionary(row => row["id"], parse);
    }
}
