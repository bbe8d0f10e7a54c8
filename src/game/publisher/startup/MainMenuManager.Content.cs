using static System.FormattableString;

namespace Silverdust.Game.Startup;

// Ways of loading for a build that downloads its content. This one ships all of it, and uses none of them.
public sealed partial class MainMenuManager
{
    const string LabelConfig = "labelconfig.txt";
    const float ReadyToActivate = 0.9f;
    const float BarSpeed = 3;
    const double BytesPerMegabyte = 1 << 20;

    static IContentService Content => Services.Current.Content;

    public IEnumerator LoadSceneAsync(string sceneName)
    {
        var load = Content.LoadScene(sceneName);
        var shown = 0f;
        do
        {
            var target = load.Completion() is < ReadyToActivate and var progress ? progress : 1;
            shown += Math.Clamp(target - shown, -BarSpeed * Time.Delta, BarSpeed * Time.Delta);
            ShowProgress(
                shown,
                shown >= 0.99f ? LocalizationManager.GetString("正在解析资源...请耐心等待") : Percent(shown)
            );
            yield return null;
        } while (!load.Task.IsCompleted);
    }

    public IEnumerator LoadContentScene(string sceneName)
    {
        var load = Content.LoadScene(sceneName);
        do
        {
            var progress = Maths.Clamp01(load.Completion() / ReadyToActivate);
            ShowProgress(progress, Invariant($"{progress * 100:f2}%"));
            yield return null;
        } while (!load.Task.IsCompleted);
    }

    public IEnumerator PreloadResources(Action? completeFunc)
    {
        yield return UpdateCatalogs();
        var labels = (Engine.Current.Assets.ReadText(LabelConfig) ?? "").Split(
            ',',
            StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries
        );
        if (labels.Length == 0)
            Log.Error("No labels provided for downloading.");
        else
            yield return Download(labels);
        completeFunc?.Invoke();
    }

    static Wait Finished(Task task) => Wait.Until(() => task.IsCompleted);

    IEnumerator UpdateCatalogs()
    {
        LoadingText.Text = "Checking for updates...";
        yield return Finished(Content.Initialize());
        var check = Content.CheckForCatalogUpdates();
        yield return Finished(check);
        if (check is not { IsCompletedSuccessfully: true, Result: { Count: > 0 } catalogs })
            yield break;
        LoadingText.Text = "Updating catalogs...";
        var update = Content.UpdateCatalogs(catalogs);
        yield return Finished(update);
        if (update.IsCompletedSuccessfully)
            foreach (var _ in catalogs)
                Log.Info("UpdateCatalogs key");
    }

    IEnumerator Download(string[] labels)
    {
        Log.Info("Starting preload...");
        Log.Info("Starting pre-download for labels: " + string.Join(", ", labels));
        var megabytes = 0.0;
        foreach (var label in labels)
        {
            var size = Content.GetDownloadSize(label);
            yield return Finished(size);
            if (size.IsCompletedSuccessfully)
                megabytes += size.Result / BytesPerMegabyte;
            else
                Log.Error("Failed to get size for label: " + label);
        }
        Log.Info(Invariant($"Total size to download: {megabytes:F2} MB"));

        var hasAll = true;
        foreach (var (index, label) in labels.Index())
        {
            Log.Info("Downloading assets for label: " + label);
            var download = Content.Download(label);
            while (!download.Task.IsCompleted)
            {
                var done = (index + download.Completion()) / labels.Length;
                ShowProgress(done, Invariant($"{Percent(done)} - {done * megabytes:F2} MB / {megabytes:F2} MB"));
                yield return null;
            }
            hasAll &= download.Task.IsCompletedSuccessfully;
            if (download.Task.IsCompletedSuccessfully)
                Log.Info("Successfully downloaded assets for label: " + label);
            else
                Log.Error("Failed to download assets for label: " + label);
        }
        if (hasAll)
        {
            ShowProgress(1, Invariant($"Load Complete! {megabytes:F2} MB downloaded."));
            Log.Info("All assets downloaded successfully.");
        }
        yield return Wait.Seconds(0.5f);
    }
}
