namespace Silverdust.Game.Scenes;

/// <summary>What the publisher's services need in the game scene.</summary>
public static class PublisherBuilder
{
    public static void Build(GameSceneParts scene)
    {
        scene.Add(TopCanvasBuilder.Build());
        scene.Add(PaymentBuilder.BrowserBar());
        scene.Add(ConsoleBuilder.Build());
        PromptsBuilder.Build(scene);
        scene.Add(new SceneObject("Framework").With(new GameFramework.GameManager()));
    }
}
