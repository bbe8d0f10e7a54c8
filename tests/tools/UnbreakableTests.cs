/*
 * Plays the game with random input and damaged saves, and expects no faults from either. Monkey
 * and Mutator do the work and gather what went wrong; the tests supply the shipped saves, one for
 * each of five acts, and fixed seeds.
 */
using Silverdust.Game.Scenes;
using Silverdust.Tools;

namespace Silverdust.Tests;

public class UnbreakableTests
{
    static string Save(int act) => File.ReadAllText(Path.Combine(Monkey.ShippedSaves, $"act{act}.json"));

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    public void RandomHandsBreakNothingAndTheSaveOpensAgain(int act)
    {
        var monkey = new Monkey(seed: act);

        monkey.Play(Save(act), frames: 8000);

        Assert.Empty(monkey.Faults);
        Assert.True(monkey.Frames >= 8000);
    }

    [Fact]
    public void AScreenThatCannotBeLeftIsTold()
    {
        using var game = GameDriver.Start();
        // A backdrop one layer above the menus, with nothing to close it, catches the presses
        // until the monkey gives up.
        SceneManager.Add(Theme.ScreenCanvas("Trap", Layers.Menus + 1).With(Theme.Backdrop(out _)));

        var stuck = Assert.Throws<InvalidOperationException>(() => new Monkey(seed: 1).Fidget(game, 1_000_000));

        Assert.Contains($"{Monkey.PressesUntilStuck} presses all landed on Trap/Backdrop", stuck.Message);
    }

    [Fact]
    public void SpoiltSavesArePlayedOnOrSetAsideAndNeverLost()
    {
        var mutator = new Mutator(seed: 1, [.. Enumerable.Range(1, 5).Select(Save)]);

        mutator.Run(count: 40);

        Assert.Empty(mutator.Faults);
        // Both bounds matter: of 40 spoilt saves some must be set aside, but not all.
        Assert.InRange(mutator.SetAside, 1, 39);
        Assert.InRange(mutator.Refused, 1, 39);
    }
}
