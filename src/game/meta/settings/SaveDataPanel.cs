/*
 * Moves the save between the game and the clipboard, as Base64 text on the way out and as Base64
 * or plain JSON on the way in. The export button acts on a click, the import button once its hold
 * completes. An import is trimmed, decoded if need be, parsed, handed to the save manager and then
 * reloaded from the store. Failures caught along that path end in a coloured hint, which gives way
 * to the default one after a delay.
 */
using Newtonsoft.Json;

namespace Silverdust.Game;

/// <summary>Carries the save out and in through the clipboard, and says how that went.</summary>
public sealed class SaveDataPanel : Component
{
    const float HintSeconds = 2;
    const int LoggedPasteLength = 500;

    /// <summary>
    /// Timer that brings back the default hint; null until the first hint is shown.
    /// </summary>
    Routine? revert;

    public required Button ExportButton { get; init; }
    public required ButtonProgressBar ImportButton { get; init; }
    public required Label Label { get; init; }
    public required LocalizedString DefaultHint { get; init; }
    public required LocalizedString DataCopiedHint { get; init; }
    public required LocalizedString ClipboardEmptyHint { get; init; }
    public required LocalizedString ClipboardDataInvalidHint { get; init; }
    public required LocalizedString SaveImportFailedHint { get; init; }
    public required Color LabelDefaultColor { get; init; }
    public required Color SuccessColor { get; init; }
    public required Color FailureColor { get; init; }

    public void Export()
    {
        // The file may be minutes behind the table.
        SaveManager.Instance.Save();
        App.Clipboard = Helper.Base64Encode(SaveManager.Instance.Export());
        ShowHint(DataCopiedHint, SuccessColor);
    }

    public void Import()
    {
        var text = Pasted(App.Clipboard);
        if (text.Length == 0)
        {
            ShowHint(ClipboardEmptyHint, FailureColor);
            return;
        }
        // A leading brace marks plain JSON, which is read as it stands; other text is decoded from
        // Base64, the form that Export writes. The result is trimmed again because blank space or
        // a byte-order mark can be encoded along with the save.
        if (!text.StartsWith('{'))
            text = Pasted(Helper.Base64Decode(text));
        try
        {
            if (SaveJson.ReadSave(text) is not { } save)
                ShowHint(ClipboardDataInvalidHint, FailureColor);
            else if (SaveManager.Instance.Import(save))
                SaveManager.Instance.ReloadFromStore();
            else
                ShowHint(SaveImportFailedHint, FailureColor);
        }
        catch (NotASaveException)
        {
            ShowHint(ClipboardDataInvalidHint, FailureColor);
        }
        catch (JsonException failure)
        {
            ShowHint(SaveImportFailedHint, FailureColor, extra: ": " + failure.Message);
            // By now the text has been decoded, so the log holds the JSON that the parser refused
            // and not the Base64 that was pasted.
            Log.Info("Failed to import this: " + Shortened(text));
        }
    }

    // A paste can be megabytes long, and the log keeps only its newest lines.
    static string Shortened(string text) =>
        text.Length <= LoggedPasteLength ? text : $"{text[..LoggedPasteLength]}... ({text.Length} characters)";

    public void ShowHint(LocalizedString text, Color color, float duration = HintSeconds, string extra = "")
    {
        Log.Info("Save panel msg: " + text.GetLocalizedString());
        Label.Bind(() => text.GetLocalizedString() + extra);
        Label.Color = color;
        // Without this, a hint shown 1.5 seconds after another would vanish after half a second,
        // when the first one's 2-second timer ran out.
        revert?.Stop();
        revert = AfterRealTime(duration, ShowDefaultHint);
    }

    // A text editor may hand the save over after blank lines and a byte-order mark.
    static string Pasted(string text) => text.TrimStart().TrimStart('\uFEFF').TrimStart();

    protected override void OnStart()
    {
        ExportButton.Clicked += Export;
        ImportButton.OnAction += Import;
        ShowDefaultHint();
    }

    void ShowDefaultHint()
    {
        Label.Bind(DefaultHint);
        Label.Color = LabelDefaultColor;
    }
}
