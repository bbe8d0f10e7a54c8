/*
 * Checks that a dealt upgrade catalog has its Beckon light switched on, while a day job ticket
 * carries the same component with the light off.
 */
namespace Silverdust.Tests;

public class BeckonTests
{
    [Fact]
    public void ACatalogOnTheTableGlowsAndATicketDoesNot()
    {
        using var game = TableFixture.Play();
        var catalog = game.Deal(StoryItemIds.UpgradeCatalog);
        var ticket = game.Deal(TicketIds.DayJob);
        game.Wait(0.1);

        Assert.True(LightOf(catalog).Active);
        Assert.False(LightOf(ticket).Active);

        static SceneObject LightOf(TableItem item) => item.Object.Get<Silverdust.Game.Scenes.Beckon>()!.Light;
    }
}
