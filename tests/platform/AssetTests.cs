namespace Silverdust.Tests;

public sealed class AssetTests
{
    /// <summary>
    /// What stands in for a missing sprite is drawn, and kept on the graphics card, like any sprite: a new one at each
    /// asking would leave a picture on the card for every graphic that asked, with nobody to let it go.
    /// </summary>
    [Fact]
    public void AMissingSpriteIsOneEmptyPictureHoweverOftenItIsAskedFor()
    {
        using var game = GameDriver.StartEmpty();
        game.AllowError("There is no sprite");
        var first = Assets.Sprite("ui", "No Such Picture");
        Assert.Same(first, Assets.Sprite("ui", "No Such Picture"));
        Assert.NotSame(first, Assets.Sprite("ui", "Another Missing One"));
    }
}
