/*
 * Builds the engine, applies the stored display preferences, and registers the ticket sprites and
 * the builder of each scene. The first scene is asked for last, when every name has its builder.
 */
using Silverdust.Game.Scenes;

namespace Silverdust.Game;

/// <summary>Where a host starts the game.</summary>
public static class SilverdustGame
{
    public const string Title = "Silverdust";

    /// <summary>Makes an engine whose first step loads the first scene.</summary>
    public static Engine Start(IHost host, AssetLibrary? assets = null, string firstScene = SceneNames.StartUp)
    {
        var engine = new Engine(host, assets ?? new AssetLibrary(AssetLibrary.ShippedRoot));
        DisplayPreferences.ApplyStored();
        TicketSprites.Register();
        SceneManager.Register(SceneNames.StartUp, StartUpScene.Build);
        // The game scene starts as a single object, whose manager receives GameScene.Build as a
        // function to call, not a finished scene.
        SceneManager.Register(
            SceneNames.Game,
            () => [new SceneObject("Game scene").With(new GameSceneManager { GameScene = GameScene.Build })]
        );
        SceneManager.Register(SceneNames.MainMenu, MainMenuScene.Build);
        SceneManager.Register(SceneNames.Persistent, PersistentScene.Build);
        SceneManager.Load(firstScene);
        return engine;
    }
}
