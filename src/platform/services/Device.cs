using System.Runtime.InteropServices;
using System.Security.Cryptography;
using System.Text;

namespace Silverdust.Platform;

public enum ScreenOrientation
{
    LandscapeLeft,
    Portrait,
}

/// <summary>What the services may know of the player's machine.</summary>
public sealed class Device
{
    public const string Android = "Android";

    const string IdKey = "DeviceId";
    const int AliasBytes = 8;

    /// <summary>Drawn once for each installation, so that it says nothing about the hardware. It is the login to the back-end.</summary>
    public string Id
    {
        get
        {
            if (!Preferences.HasKey(IdKey))
                Preferences.SetString(IdKey, Engine.Current.Host.NewIdentity().ToString("N"));
            return Preferences.GetString(IdKey);
        }
    }

    public string Model => RuntimeInformation.OSArchitecture.ToString();
    public string Name => Environment.MachineName;
    public string System => RuntimeInformation.OSDescription;

    public string Platform { get; init; } =
        OperatingSystem.IsAndroid() ? Android
        : OperatingSystem.IsWindows() ? "Windows"
        : OperatingSystem.IsMacOS() ? "macOS"
        : "Linux";

    /// <summary>The way the game would like to be held. A desktop window stays as it is.</summary>
    public ScreenOrientation Orientation { get; set; }

    /// <summary>Stands for an <see cref="Id"/> in logs and addresses without giving it away.</summary>
    public static string AliasOf(string id) =>
        Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(id)), 0, AliasBytes);
}
