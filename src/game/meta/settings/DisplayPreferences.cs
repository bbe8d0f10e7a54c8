namespace Silverdust.Game;

/// <summary>The resolutions a player may choose from, and the stored choice of resolution and full screen.</summary>
public static class DisplayPreferences
{
    public const string PrefFullscreen = "GS_Fullscreen";
    public const string PrefResolution = "GS_ResolutionIndex";

    const float NarrowestAspect = 1.6f;
    const float WidestAspect = 1.78f;

    public static bool StoredFullscreen => Preferences.GetInt(PrefFullscreen, Screen.Display.Fullscreen ? 1 : 0) == 1;

    /// <summary>The screen's sizes from 16:10 to 16:9, each once, by width; failing any, the current one.</summary>
    public static Resolution[] ValidResolutions()
    {
        Resolution[] valid =
        [
            .. Screen
                .Display.Resolutions.Where(each =>
                    (float)each.Width / each.Height is >= NarrowestAspect and <= WidestAspect
                )
                .DistinctBy(each => (each.Width, each.Height))
                .OrderBy(each => each.Width),
        ];
        if (valid.Length > 0)
            return valid;
        Log.Warning("No valid 16:9 or 16:10 resolutions found.");
        return [Screen.Display.CurrentResolution];
    }

    /// <summary>The entry of the current size, or else the first one nearest to it in width.</summary>
    public static int ClosestIndex(Resolution[] valid)
    {
        var (width, height, _) = Screen.Display.CurrentResolution;
        var exact = Array.FindIndex(valid, each => each.Width == width && each.Height == height);
        if (exact >= 0)
            return exact;
        return valid.Length == 0 ? 0 : valid.Index().MinBy(each => Math.Abs(each.Item.Width - width)).Index;
    }

    public static int StoredIndex(Resolution[] valid)
    {
        var index = Preferences.GetInt(PrefResolution, ClosestIndex(valid));
        return index >= 0 && index < valid.Length ? index : 0;
    }

    public static void Store(int resolutionIndex, bool fullscreen)
    {
        Preferences.SetInt(PrefResolution, resolutionIndex);
        Preferences.SetInt(PrefFullscreen, fullscreen ? 1 : 0);
        Preferences.Save();
    }

    /// <summary>Sets the screen as the player last chose. Until there is a choice, it stays as it opened.</summary>
    public static void ApplyStored()
    {
        if (!Preferences.HasKey(PrefResolution) && !Preferences.HasKey(PrefFullscreen))
            return;
        var valid = ValidResolutions();
        var (width, height, _) = valid[StoredIndex(valid)];
        Screen.Display.SetResolution(width, height, StoredFullscreen);
    }
}
