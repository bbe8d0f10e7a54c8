/*
 * Fills the licences folder of a published game and writes Libraries.txt, an index with a line for
 * each package. PackagesOf reads the packages from the game's deps.json, and each one leads to a
 * folder in the package cache, where Terms reads the manifest and IsNotice picks the files to
 * copy. PackageCommand.Make calls Gather after publishing into a fresh folder.
 */
using System.Xml.Linq;
using Newtonsoft.Json.Linq;

namespace Silverdust.Tools;

/// <summary>Collects the terms of everything that a packaged game carries, from the packages themselves.</summary>
static class Licences
{
    /// <param name="standardTexts">A folder of the texts that packages name without including them.</param>
    public static void Gather(string gameFolder, string packageCache, string standardTexts)
    {
        var folder = Path.Combine(gameFolder, "licences");
        // The move creates the folder that the copies below go into, so it must come first.
        Directory.Move(Path.Combine(gameFolder, "assets", "vendor", "licences"), folder);
        foreach (var file in Directory.GetFiles(standardTexts))
            File.Copy(file, Path.Combine(folder, Path.GetFileName(file)));

        var index = new List<string> { "The libraries in this game, with their authors and licences.", "" };
        foreach (var package in PackagesOf(gameFolder))
        {
            // The cache names its folders in lower case, so Some.Library/1.2.0 is looked up as
            // some.library/1.2.0.
            var source = Path.Combine(packageCache, package.ToLowerInvariant());
            index.Add($"{package.Replace('/', ' ')}: {Terms(source)}");
            // The package name goes in front to keep files of the same name apart, as File.Copy
            // throws when the target exists.
            foreach (var file in Directory.GetFiles(source).Where(IsNotice))
                File.Copy(file, Path.Combine(folder, $"{package.Split('/')[0]} {Path.GetFileName(file)}"));
        }
        File.WriteAllLines(Path.Combine(folder, "Libraries.txt"), index);
    }

    // Each as "name/version".
    static IEnumerable<string> PackagesOf(string gameFolder) =>
        JObject.Parse(File.ReadAllText(Path.Combine(gameFolder, $"{SilverdustGame.Title}.deps.json")))["libraries"]!
            .Children<JProperty>()
            .Where(library => (string?)library.Value["type"] != "project")
            .Select(library => library.Name.Replace("runtimepack.", ""));

    static string Terms(string packageFolder)
    {
        var manifest = XDocument.Load(Directory.GetFiles(packageFolder, "*.nuspec")[0]);
        return $"{Field("copyright") ?? Field("authors")} ({Field("license")})";

        string? Field(string name) => manifest.Descendants().FirstOrDefault(each => each.Name.LocalName == name)?.Value;
    }

    static bool IsNotice(string file) =>
        Path.GetFileName(file).ToUpperInvariant() is var name && (name.Contains("LICENSE") || name.Contains("NOTICES"));
}
