/*
 * Creates the player and everything it must be given at birth: the layer its items lie in, its
 * popups, and the label for a full table. The shade comes last, because it listens to the finished
 * player's state.
 */
using static Silverdust.Game.Scenes.Theme;

namespace Silverdust.Game.Scenes;

/// <summary>The player, with the items' layer, the shade behind an open ticket, and the popups.</summary>
public static class PlayerBuilder
{
    const float ShadeAlpha = 0.6f;
    const float ShadeDuration = 0.18f;

    public static Player Build(GameSceneParts scene, PlayerScratching scratching, PlayerWallet wallet, TrashCan trash)
    {
        var items = scene.Add(new SceneObject("Table items").Ordered(Layers.Items));
        // The spawner and the player share this one layer: new items are put where the player
        // looks for them.
        scene.Managers.Add(TableItemBuilder.Spawner(items));

        scene.Add(DialogBuilder.Message(out var message));
        scene.Add(RewardBuilder.Unlock(out var unlock));
        scene.Add(RewardBuilder.Jackpot(out var jackpot));
        // Built like the unlock popup but without a caption; the player gets its picture and text
        // separately, below.
        scene.Add(RewardBuilder.Unlock(out var bankruptcy, captionKey: null, somber: true).Named("Bankruptcy popup"));
        scene.TableArea.With(Text("table_full", 44, Paper, out var tableFull).Outlined(Red.Darker(0.35f)).Hidden());

        var player = scene.Managers.Add(
            new Player
            {
                Scratching = scratching,
                Wallet = wallet,
                TableItemsParent = items,
                HideObjs = scene.HiddenWhileScratching,
                TrashCanButton = trash.TrashButton.Object,
                Reach = TablePlan.Reach,
                // A real hand moves a little as it clicks.
                ClickToOpenMoveThreshold = Units(8, 0).X,
                TableItemHoldScale = 1.12f,
                SymbolMatchColor = Green,
                SymbolBadMatchColor = Red,
                SymbolJackpotMatchColor = Gold,
                Popup = message,
                ItemUnlockPopup = unlock,
                JackpotPopup = jackpot.Popup,
                JackpotPopupJPCountLabel = jackpot.CountLabel,
                TotalBankruptcyPopup = bankruptcy,
                TotalBankruptcySprite = Ui("Bankrupt"),
                TotalBankruptcyString = LocalizationManager.GetLocalizedStringReference("table_bankrupt"),
                TableFullLabel = tableFull,
                TableFullLabelFadeDelay = 0.9f,
            }
        );
        scene.Add(Shade(player));
        return player;
    }

    // It lets the pointer through: a click on the dimmed table puts the ticket back.
    static SceneObject Shade(Player player)
    {
        // Starts fully transparent, which matches a player without an open ticket, as no event has
        // been raised yet.
        var box = Box(Flat, Ink.WithAlpha(0), out var shade).Stretched();
        player.OnStateChanged += state =>
        {
            // Opening and closing a ticket within 0.18 seconds would otherwise leave two fades
            // pulling the same alpha in opposite directions.
            shade.KillTweens();
            // Each state other than Scratching fades the shade out, so a new state that needs it
            // must be named here.
            shade.FadeTo(state == PlayerState.Scratching ? ShadeAlpha : 0, ShadeDuration).InRealTime();
        };
        return ScreenCanvas("Ticket shade", Layers.TicketShade).With(box);
    }
}
