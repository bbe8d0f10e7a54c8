/*
 * Each store check fetches the package name afresh and compares its ending, so every check costs a
 * lookup and a log line.
 */
namespace Silverdust.Game;

/// <summary>Tells handset stores apart by the name that the game is installed under.</summary>
public static class AndroidImpTools
{
    public static string GetAndroidPackageName()
    {
        try
        {
            var name = Services.Current.PackageName();
            Log.Info("GetAndroidPackageName: " + name);
            return name;
        }
        catch (Exception failure)
        {
            Log.Error("获取包名失败: " + failure.Message);
            // An empty name ends in none of the three suffixes, so a failed lookup reads as no
            // known store.
            return "";
        }
    }

    public static bool IsXiaoMi() => PackageEndsWith(".mi");

    public static bool IsVivo() => PackageEndsWith(".vivo");

    public static bool IsOppo() => PackageEndsWith(".nearme.gamecenter");

    static bool PackageEndsWith(string suffix) => GetAndroidPackageName().HasSuffix(suffix);
}
