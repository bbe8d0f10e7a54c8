using System.Globalization;

namespace GameFramework;

/// <summary>Keeps the label on its object showing an entry of a string table, with its arguments filled in.</summary>
public sealed class LocalizedText : Component
{
    object[]? arguments;

    public string Table { get; init; } = LocalizeManager.GameTable;

    /// <param name="newArguments">Null keeps the earlier ones.</param>
    public void Show(string entry, object[]? newArguments = null)
    {
        arguments = newArguments ?? arguments;
        Object.Get<Label>()!.Bind(() => Format(LocalizeManager.GetLocalizeStringByKey(entry, Table)));
    }

    string Format(string text) =>
        arguments is null ? text : string.Format(CultureInfo.InvariantCulture, text, arguments);
}
