namespace Silverdust.Tests;

/// <summary>A test of the <see cref="RealWindow"/>, which only Linux has a virtual display for.</summary>
public sealed class WindowFactAttribute : FactAttribute
{
    public WindowFactAttribute() => Skip = OperatingSystem.IsLinux() ? null : "Needs Xvfb.";
}
