using Newtonsoft.Json.Linq;
using SkiaSharp;

namespace Silverdust.Tests;

public sealed class WindowTests : IDisposable
{
    const string SaveFile = "save.json";

    readonly RealWindow game = new();

    JObject Save => JObject.Parse(game.Read(SaveFile));
    long SavedAt => (long)Save["timestamp"]!;

    public void Dispose() => game.Dispose();

    [WindowFact]
    public void OpensAtItsFirstSizeAndFillsTheWindowWhenResized()
    {
        game.Open();
        Assert.Equal(new SKSizeI(1280, 720), game.Bounds.Size);
        AssertFillsALargerWindow();
    }

    [WindowFact]
    public void SavesOnLosingFocusAndOnSignalsAndReopensWithThatSave()
    {
        game.Open();
        var firstSavedAt = SavedAt;
        game.TakeFocusAway();
        game.WaitUntil(() => SavedAt > firstSavedAt);
        game.Close();

        var save = Save;
        save["layerOne"]!["money"] = 4321;
        game.Write(SaveFile, save.ToString());
        foreach (var signal in new[] { "TERM", "INT" })
        {
            game.Open();
            File.Delete(game.DataPath(SaveFile));
            game.Close(signal);
            Assert.Equal(4321, (double)Save["layerOne"]!["money"]!);
        }
    }

    [WindowFact]
    public void ABrokenSaveIsSetAsideAndTheGameStarts()
    {
        const string broken = "{ \"layerOne\": ";
        game.Write(SaveFile, broken);
        game.AllowedError = "Failed to load save";
        game.Open();
        game.Close();

        Assert.Equal(broken, File.ReadAllText(Assert.Single(Directory.GetFiles(game.DataPath(""), "*.bak"))));
        Assert.NotNull(Save["layerOne"]);
    }

    [WindowFact]
    public void PlaysWithoutOpenGlOrASoundDevice()
    {
        game.Variables["SDL_OPENGL_LIBRARY"] = "missing.so";
        game.Variables["SDL_AUDIO_DRIVER"] = "missing";
        game.Open();
        AssertFillsALargerWindow();
        Assert.Contains("on the CPU", game.LogText);
        Assert.Contains("runs silent", game.LogText);
    }

    [WindowFact]
    public void OpensAtTheStoredResolution()
    {
        game.Write("preferences.json", """{ "GS_ResolutionIndex": 1, "GS_Fullscreen": 0 }""");
        game.Open();
        Assert.Equal(new SKSizeI(1920, 1080), game.Bounds.Size);
    }

    [WindowFact]
    public void WithoutADisplayItSaysSoInOneLineAndFails()
    {
        game.Variables["DISPLAY"] = null;
        var program = game.Launch();
        Assert.NotEqual(0, program.WaitForExit());
        Assert.Contains("needs a display", Assert.Single(program.Lines));
    }

    void AssertFillsALargerWindow()
    {
        game.Resize(1520, 855);
        game.WaitUntil(() => game.ColorAt(1400, 60) != SKColors.Black && game.ColorAt(760, 800) != SKColors.Black);
        game.Close();
    }
}
