namespace Silverdust.Game.Scenes;

/// <summary>What lasts beyond one run and acts on each: perks, challenges and achievements.</summary>
public static class RunBuilder
{
    public static void Build(GameSceneParts scene)
    {
        scene.Managers.Add(new PerkManager());
        scene.Managers.Add(ChallengeBuilder.Manager(scene));
        scene.Managers.Add(new ScratchManager());
        scene.Add(ToastBuilder.Achievement(out var big, small: false));
        scene.Add(ToastBuilder.Achievement(out var small, small: true));
        scene.Managers.Add(new AchievementManager { AchievementPopup = big, SmallAchievementPopup = small });
    }
}
