/*
 * Starts a seeded game and lets SteadyPlayer take turns until the winning ticket is recorded and
 * the prestige panel is active. After each turn it checks for an ad, then lets the logbook and the
 * optional save keeper catch up. Any exception inside the loop, timeouts included, becomes a
 * message, a screenshot and exit code 1; a win returns 0.
 */
using Silverdust.Game;

namespace Silverdust.Tools;

/// <summary>Plays the shipped game from its first start to the winning ticket, and fails if that cannot be done.</summary>
static class PlaythroughCommand
{
    const double SecondsUntilStuck = 30 * 60;
    const double LongestGame = 20 * 3600;

    public static int Run(Arguments arguments)
    {
        var seed = arguments.Number("seed", 1);
        var startingSave = arguments["from"];
        // Declared outside the try, so the game is still running when the catch block takes its
        // screenshot.
        using var game = GameDriver.Start(
            new GameOptions
            {
                Seed = seed,
                FirstStart = true,
                Prepare = startingSave is null ? null : fresh => File.Copy(startingSave, fresh.SavePath),
            }
        );
        var logbook = new Logbook(arguments.Has("verbose"));
        var saves = arguments["saves"] is { } folder ? new SaveKeeper(folder) : null;
        logbook.RunEnded += () => saves?.KeepTheMiddleOne();
        try
        {
            var player = new SteadyPlayer(game, logbook, arguments.Has("challenges"));

            // The win is over when its call has been heard and the tree is up.
            while (!logbook.Has(Milestone.WinningTicket) || PrestigePanel.Current is not { IsActive: true })
            {
                if (logbook.SecondsWithoutNews > SecondsUntilStuck || logbook.Now > LongestGame)
                    throw new TimeoutException("The player is getting nowhere.");
                player.TakeTurn();
                if (HouseAdCard.IsShown)
                    throw new InvalidOperationException("The player has started an ad.");
                logbook.Watch();
                saves?.Watch();
            }
            // Closes the last run, which also makes the save keeper store that act's copy, before
            // the totals are printed.
            logbook.EndRun();
            logbook.Conclude();
            return 0;
        }
        catch (Exception failure)
        {
            var picture = Path.Combine(Path.GetTempPath(), $"silverdust-playthrough-{seed}.png");
            // Written before the screenshot, so the cause is on record even if taking the picture
            // fails.
            Console.Error.WriteLine($"Stuck after {Logbook.Clock(logbook.Now)}; see {picture}\n{failure}");
            game.Screenshot(picture);
            return 1;
        }
    }
}
