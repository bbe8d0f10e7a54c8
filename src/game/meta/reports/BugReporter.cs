/*
 * Keeps recent log lines in memory and, on request, packs them with other evidence into a zip that
 * it then shows in the file browser. While enabled, it listens to Log.Written and feeds each entry
 * to a size-limited buffer. ReportBug starts the Report routine, which captures the screen into
 * the working folder, shows a label, and calls Pack to add the rest and zip it. Disk work goes
 * through TryOnDisk, so a disk failure ends in a log entry and a label.
 */
using System.Globalization;
using System.IO.Compression;

namespace Silverdust.Game;

/// <summary>Zips a screenshot, the logs and the save for the player to send in. F8 starts a report anywhere.</summary>
public sealed partial class BugReporter : SingletonBehaviour<BugReporter>
{
    /// <summary>
    /// 8 &lt;&lt; 20 is 8,388,608 bytes. The buffer also cuts any single entry to about half of
    /// that.
    /// </summary>
    public const int MostLogBytes = 8 << 20;

    const int OldReportsKept = 10;
    const float LabelSeconds = 1;

    readonly LogBuffer myLogs = new(MostLogBytes);

    // Held here, because another thread may still log while the engine shuts down.
    readonly TimeProvider clock = Engine.Current.Host.Clock;
    /// <summary>
    /// True from the start of Report until just before Pack, and ReportBug ignores requests
    /// meanwhile. Pack then runs without yielding.
    /// </summary>
    bool isGathering;
    Routine? hidingLabel;

    public required string BugReportFormURL { get; init; }
    public required Label Label { get; init; }

    public static string GetBugReportsDirectory() => Path.Combine(App.CacheFolder, "BugReports");

    public static string GetCurrentBugReportDirectory() => Path.Combine(GetBugReportsDirectory(), "Latest");

    public static void CreateDirectories() => Directory.CreateDirectory(GetCurrentBugReportDirectory());

    public static void ClearDirectory(string path)
    {
        foreach (var file in Directory.GetFiles(path))
            File.Delete(file);
        foreach (var folder in Directory.GetDirectories(path))
            Directory.Delete(folder, recursive: true);
    }

    public static void RemoveExtraBugReports()
    {
        // Runs before the new zip is written, so that one comes on top of the number kept.
        foreach (var file in SafeFile.AllButNewest(GetBugReportsDirectory(), "*", OldReportsKept))
            file.Delete();
    }

    /// <summary>A moment, as it stands in log lines and in the names of reports and screenshots.</summary>
    public static string Stamp(DateTimeOffset time) =>
        time.ToString("yyyy-MM-dd HH.mm.ss", CultureInfo.InvariantCulture);

    public void ReportBug(bool openPauseMenu)
    {
        if (!isGathering)
            StartRoutine(Report());
    }

    public void HandleLog(string logString, string stackTrace, LogType type)
    {
        // Ordinary messages and warnings go without a trace, which leaves more of the buffer for
        // entries.
        var trace = type is LogType.Log or LogType.Warning ? "" : stackTrace + "\n";
        myLogs.Append($"[{Stamp(clock.GetLocalNow())}, {type}] {logString}\n{trace}");
    }

    protected override void OnEnable() => Log.Written += Hear;

    protected override void OnDisable() => Log.Written -= Hear;

    protected override void OnStart() => TryOnDisk(CreateDirectories);

    protected override void OnUpdate()
    {
        if (Input.WasPressed(Key.F8))
            ReportBug(openPauseMenu: true);
    }

    /// <summary>
    /// Returns false on a disk failure, after logging it. Any other exception passes through to the
    /// caller.
    /// </summary>
    static bool TryOnDisk(Action work)
    {
        try
        {
            work();
            return true;
        }
        catch (Exception failure) when (SafeFile.IsDiskFailure(failure))
        {
            Log.Exception(failure);
            return false;
        }
    }

    static string Working(string name) => Path.Combine(GetCurrentBugReportDirectory(), name);

    static void BeginWithScreenshot()
    {
        // The cache may have been cleaned out since the game started.
        CreateDirectories();
        // Leftovers would end up in the new zip, and File.Copy in Pack throws if the previous log
        // is already there.
        ClearDirectory(GetCurrentBugReportDirectory());
        SafeFile.Write(Working("Screenshot.png"), Screen.Capture());
    }

    void Hear(LogEntry entry) => HandleLog(entry.Message, entry.StackTrace, entry.Type);

    IEnumerator Report()
    {
        isGathering = true;
        // The fade of an earlier report would otherwise hide the label of this one.
        hidingLabel?.Stop();
        Label.Object.Active = false;
        // A frame must pass with the label off, or it would be in the screenshot.
        yield return null;
        var hasBegun = TryOnDisk(BeginWithScreenshot);
        ShowLabel("Gathering bug report data...");
        // The label gets to the screen before the slow part.
        for (var frame = 0; frame < 3; frame++)
            yield return null;

        isGathering = false;
        // Started before Pack, so the label also goes away after a failure. ShowLabel then only
        // changes its text and restores its alpha.
        hidingLabel = StartRoutine(HideLabel());
        // Pack is skipped if the first step failed. The form opens only when a zip was made.
        if (!hasBegun || !TryOnDisk(Pack))
            ShowLabel("bug_report_failed");
        else if (BugReportFormURL != "")
            App.OpenPage(BugReportFormURL);
    }

    void Pack()
    {
        // A save that cannot be read may be the very thing to report.
        if (SaveManager.Current is { } saves)
            TryOnDisk(() => SafeFile.Write(Working("save"), saves.Export()));
        SafeFile.Write(Working("log.txt"), myLogs.ToBytes());
        var previousLog = Path.Combine(App.DataFolder, LogFile.PreviousFileName);
        if (File.Exists(previousLog))
            File.Copy(previousLog, Working(LogFile.PreviousFileName));

        RemoveExtraBugReports();
        // Stamp separates the time with dots because a Windows file name cannot hold colons.
        var name = $"Bug Report {Stamp(Time.LocalNow)} v{Helper.GetVersion()} Please send me to the developers.zip";
        var zip = SafeFile.FreeName(Path.Combine(GetBugReportsDirectory(), name));
        // The zip lies beside the Latest folder, not in it, so it cannot take itself in.
        ZipFile.CreateFromDirectory(GetCurrentBugReportDirectory(), zip);
        OpenInFileBrowser(zip);
    }

    void ShowLabel(string key)
    {
        Label.Object.Active = true;
        Label.Alpha = 1;
        Label.Text = LocalizationManager.GetString(key);
    }

    IEnumerator HideLabel()
    {
        // Real time, so the label also goes away while the game is paused with a time scale of 0.
        yield return Wait.RealSeconds(LabelSeconds);
        // Alpha falls by 1 per real second, so the fade takes about one second after the wait.
        while ((Label.Alpha -= Time.RealDelta) > 0)
            yield return null;
        Label.Object.Active = false;
    }
}
