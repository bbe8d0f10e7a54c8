/*
 * Works out the penalties of open loans. The getters add up the values of all loans of one kind
 * from the save's list each time they are asked, so they follow it without being told.
 * ApplyPenalty serves the effects that must be pushed when a loan opens or closes.
 */
namespace Silverdust.Game;

// What open loans cost the player besides the debt.
public sealed partial class LoanPanel
{
    const float SlowestBot = 0.1f;
    const float MostWrongDeliveries = 0.6f;

    public required Image WrongDeliveryIcon { get; init; }
    public float IconBounceScale { get; init; }
    public float IconBounceDuration { get; init; }
    public float IconFadeDelay { get; init; }
    public float IconFadeDuration { get; init; }

    public static float GetLoanValue(LoanGroup.Save? loan)
    {
        // No loan, or an id without data, counts as 0 and so costs nothing.
        if (loan is null || StaticData.Current?.LoanData.GetValueOrDefault(loan.id) is not { } kind)
            return 0;
        return loan.severity switch
        {
            1 => kind.lowValue,
            2 => kind.mediumValue,
            3 => kind.highValue,
            _ => 0,
        };
    }

    /// <summary>
    /// A sum of 25 gives a factor of 1.25.
    /// </summary>
    public double GetTicketPriceMult() => 1 + SumOf(LoanIds.TicketPriceIncrease) / 100.0;

    public float GetTicketMultReduction(Ticket ticket) => SumOf(LoanIds.IncomeReduction) / 100;

    /// <summary>
    /// A sum of 95 would leave 0.05, which is raised to 0.1, so the bots never stop or run
    /// backwards.
    /// </summary>
    public float GetSpeedReductionMult() => Math.Max(SlowestBot, 1 - SumOf(LoanIds.ScratchBotSlowed) / 100);

    /// <summary>The ticket that really arrives when this one is bought.</summary>
    public string CheckModifyBoughtTicketID(string id)
    {
        // Here the value means one in so many: loans of 2 and 4 add up to 0.75, which is capped at
        // 0.6 below. Values of 0 are dropped before the division.
        var chance = Loans
            .Where(loan => loan.id == LoanIds.WrongDelivery)
            .Select(GetLoanValue)
            .Where(oneIn => oneIn > 0)
            .Sum(oneIn => 1 / oneIn);
        if (chance == 0 || Rng.Value >= Math.Min(MostWrongDeliveries, chance))
            return id;
        BounceIcon(WrongDeliveryIcon);
        var others = StaticData
            .Instance.TicketData.Keys.Where(other => other != id && other != TicketIds.Loan)
            .ToList();
        return others.Count > 0 ? Helper.PickRandom(others) : id;
    }

    public void BounceIcon(Image icon)
    {
        icon.Object.Active = true;
        icon.Flash(IconBounceScale, IconBounceDuration, IconFadeDelay, IconFadeDuration);
    }

    static float SumOf(string kind)
    {
        var sum = 0f;
        foreach (var loan in Loans)
            if (loan.id == kind)
                sum += GetLoanValue(loan);
        return sum;
    }

    /// <summary>
    /// Direction is 1 on opening and -1 on repayment. The list has already changed by then, so
    /// refreshed prices can count it. The size change is cut to a whole number the same way both
    /// times, so repayment takes back exactly what was added.
    /// </summary>
    static void ApplyPenalty(LoanGroup.Save loan, int direction)
    {
        if (loan.id == LoanIds.TicketPriceIncrease)
            TicketShop.Instance.RefreshPrices();
        else if (loan.id == LoanIds.SmallerScratchSize)
            Player.Instance.Scratching.Tool.SizeReduction += direction * (int)GetLoanValue(loan);
    }
}
