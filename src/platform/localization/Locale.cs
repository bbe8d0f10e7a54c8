namespace Silverdust.Platform;

/// <summary>A language that the game can be played in.</summary>
public sealed record Locale(string Code, string NativeName)
{
    public static readonly Locale English = new("en", "English");
    public static readonly Locale Chinese = new("zh-Hans", "简体中文");
}
