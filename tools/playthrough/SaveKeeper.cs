using Silverdust.Game;

namespace Silverdust.Tools;

/// <summary>Keeps the save as it stood in the middle of each act, as act1.json to act5.json.</summary>
sealed class SaveKeeper(string folder)
{
    const double SecondsBetweenCopies = 30;

    readonly List<string> copies = [];
    double nextCopy;

    public void Watch()
    {
        if (Time.RealNow < nextCopy || PrestigeManager.Current is not { IsDying: false })
            return;
        nextCopy = Time.RealNow + SecondsBetweenCopies;
        // The file as the game last wrote it: a copy must not make the game save at another moment than it would.
        copies.Add(SaveManager.Instance.Export());
    }

    public void KeepTheMiddleOne()
    {
        if (copies.Count > 0)
            SafeFile.Write(Path.Combine(folder, $"act{SaveData.Current.currentAct}.json"), copies[copies.Count / 2]);
        copies.Clear();
    }
}
