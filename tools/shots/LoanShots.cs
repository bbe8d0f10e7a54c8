/*
 * Sets up debt, from the loan panel to ruin. InDebt starts a game whose save already holds the
 * given money and loans; Opened then clicks the panel open for the plain views, while the other
 * two act on the game directly.
 */
namespace Silverdust.Tools;

/// <summary>Debt, from the first contract to ruin.</summary>
static class LoanShots
{
    /// <summary>
    /// The amounts run from 300 to just under a quadrillion, so short and long figures stand in one
    /// panel.
    /// </summary>
    static readonly (string, double)[] ThreeLoans =
    [
        (LoanIds.TicketPriceIncrease, 300),
        (LoanIds.WrongDelivery, 48_600),
        (LoanIds.ScratchBotSlowed, 999.99e12),
    ];

    [Shot("loans-one")]
    public static GameDriver One(GameOptions options) => Opened(InDebt(options, 20, (LoanIds.IncomeReduction, 300)));

    [Shot("loans-three")]
    public static GameDriver Three(GameOptions options) => Opened(InDebt(options, 500, ThreeLoans));

    [Shot("loans-wrong-delivery")]
    public static GameDriver WrongDelivery(GameOptions options)
    {
        var game = InDebt(options, 500, ThreeLoans);
        LoanPanel.Instance.BounceIcon(LoanPanel.Instance.WrongDeliveryIcon);
        game.Wait(0.6);
        return game;
    }

    /// <summary>
    /// With no money against three loans a call comes in; answering it leads to the dying state
    /// that the wait looks for.
    /// </summary>
    [Shot("loans-ruin")]
    public static GameDriver Ruin(GameOptions options)
    {
        var game = InDebt(options, 0, ThreeLoans);
        game.AnswerCall();
        game.WaitUntil(() => PrestigeManager.Instance.IsDying);
        return game;
    }

    static GameDriver Opened(GameDriver game)
    {
        game.Click(LoanPanel.Instance.LoanPanelButton);
        game.Wait(1);
        return game;
    }

    static GameDriver InDebt(GameOptions options, double money, params (string Kind, double Debt)[] loans) =>
        GameDriver.Start(
            save =>
            {
                save.layerOne.money = money;
                foreach (var (kind, debt) in loans)
                    save.layerOne.loans.Add(
                        new()
                        {
                            id = kind,
                            loanNum = ++save.loanCount,
                            severity = 3,
                            amount = debt,
                        }
                    );
            },
            options
        );
}
