using Silverdust.Game.Scenes;

namespace Silverdust.Tools;

/// <summary>The table at the stages of a game.</summary>
static class TableShots
{
    [Shot("table-new")]
    public static GameDriver NewGame(GameOptions options) => GameDriver.Start(options);

    [Shot("table-items")]
    public static GameDriver Items(GameOptions options)
    {
        var game = Furnished(options);
        game.DragTo(game.Deal(TicketIds.AppleTree), TablePlan.StickyMat);
        game.MoveTo(game.PointOn(game.Deal(TicketIds.AppleTree)));
        game.Press();
        game.GlideTo(TrashCan.Instance.Object.ScreenPosition + new Vector2(-30, 55), 0.2);
        return game;
    }

    [Shot("table-full")]
    public static GameDriver Full(GameOptions options)
    {
        var game = Furnished(options);
        game.Restart();
        game.Wait(1);
        Player.Instance.ShowTableFullPopup();
        game.Wait(0.5);
        return game;
    }

    [Shot("table-trash-button")]
    public static GameDriver TrashButton(GameOptions options)
    {
        var game = Furnished(options);
        game.Open(game.Deal(TicketIds.AppleTree));
        return game;
    }

    [Shot("table-jackpot")]
    public static GameDriver Jackpot(GameOptions options)
    {
        var game = TrashButton(options);
        game.OpenTicket.OnJackpot(showPopup: true);
        game.Wait(1.2);
        return game;
    }

    static GameDriver Furnished(GameOptions options)
    {
        var game = GameDriver.Start(
            save =>
            {
                save.GetUpgradeSaveData(UpgradeIds.TrashCan)!.buyCount = 1;
                save.GetUpgradeSaveData(UpgradeIds.StickyMat)!.buyCount = 1;
            },
            options
        );
        foreach (var ticket in StaticData.Instance.TicketData.Values.Where(each => each.catalog is 0 or 1 or 2))
            game.Deal(ticket.id);
        game.Deal(StoryItemIds.UpgradeCatalog);
        return game;
    }
}
