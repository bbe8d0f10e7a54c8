/*
 * Runs the kills in a child process with a fixed seed, then judges them by its exit code and
 * printed totals; its output becomes the failure message.
 */
namespace Silverdust.Tests;

public class SaveKillTests
{
    [Fact]
    public void AGameKilledWhileSavingLeavesTheLastSaveOrTheNextAndLoadsItAgain()
    {
        using var battery = new ChildProcess("dotnet", [ChildProcess.Tools, "kills", "--count", "10", "--seed", "1"]);
        var exitCode = battery.WaitForExit();
        var report = string.Join('\n', battery.Lines);
        Assert.True(exitCode == 0, report);
        Assert.Contains("kills: 10", battery.Lines);
        Assert.Contains("faults: 0", battery.Lines);
    }
}
