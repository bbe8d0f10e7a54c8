namespace Silverdust.Game.Scenes;

/// <summary>The table and everything on and around it.</summary>
public static class GameScene
{
    public static IEnumerable<SceneObject> Build()
    {
        var scene = new GameSceneParts();
        scene.Managers.Add(new StaticData());
        scene.Managers.Add(new SaveManager());
        scene.Managers.Add(new GlobalEvents());
        scene.Managers.Add(new PersistentInitializer());

        scene.Add(TableBuilder.Camera());
        scene.Add(TableBuilder.Top());
        var trash = TrashCanBuilder.Build(scene);
        StickyMatBuilder.Build(scene);
        GadgetsBuilder.Build(scene);
        var scratching = ScratchingBuilder.Build(scene);
        var shop = ShopBuilder.Build(scene, trash);
        PlayerBuilder.Build(scene, scratching, shop.Wallet, trash);
        GoalsBuilder.Build(scene, shop.UpgradeShopEntrance);
        DialogueBuilder.Build(scene);
        OnboardingBuilder.Build(scene);
        LoanBuilder.Build(scene);
        SuperJackpotBuilder.Build(scene);
        MachineBuilder.Build(scene);
        EndingBuilder.Build(scene);
        RunBuilder.Build(scene);
        PrestigeBuilder.Build(scene);
        AlbumBuilder.Build(scene);
        MarketBuilder.Build(scene);
        PauseBuilder.Build(scene);
        AdOffersBuilder.Build(scene);
        PublisherBuilder.Build(scene);
        return scene.Roots;
    }
}
