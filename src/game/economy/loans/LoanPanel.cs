namespace Silverdust.Game;

/// <summary>Opens loans when the loan ticket is cashed, shows them, and takes their repayment.</summary>
public sealed partial class LoanPanel : SingletonBehaviour<LoanPanel>
{
    const int MostLoans = 3;

    const double DebtPerCoinLent = 60;
    const double SmallestGoal = 5;

    List<LoanGroup.Save> savedLoans = [];
    OrderUnderPointer? rowOrder;

    public required SlidingPanel Panel { get; init; }
    public required IReadOnlyList<LoanGroup> LoanGroups { get; init; }
    public required Button LoanPanelButton { get; init; }
    public required Button BackButton { get; init; }
    public required Color AmountTextColor { get; init; }
    public required Color CantAffordTextColor { get; init; }
    public float ButtonBounceScale { get; init; }
    public float ButtonBounceDuration { get; init; }

    public bool IsActive => Panel.Panel.Active;

    static List<LoanGroup.Save> Loans => SaveData.Current.layerOne.loans;

    /// <summary>As many loans are open as may be: no more is lent until one is paid off.</summary>
    public static bool IsLentOut => Loans.Count >= MostLoans;

    public void Show()
    {
        Panel.Show();
        UpdateCanAfford();
    }

    public void Hide() => Panel.Hide();

    public void OnTicketCashedOut(Ticket ticket, double amount, bool isUserAction)
    {
        var kinds = StaticData.Instance.LoanData.Keys.ToList();
        if (ticket.Data?.id != TicketIds.Loan || amount <= 0 || IsLentOut || kinds.Count == 0)
            return;
        LoanPanelButton.Object.Bounce(ButtonBounceScale, ButtonBounceDuration);
        var share = amount / Math.Max(SmallestGoal, SaveData.Current.layerOne.lastUnlockedProgressionGoal);
        var severity = share switch
        {
            <= 0.2 => 1,
            < 1 => 2,
            _ => 3,
        };
        ActivateLoan(Helper.PickRandom(kinds), severity, amount * DebtPerCoinLent);
        DialogueManager.Instance.QueueDialogue(
            CallIds.FirstLoan,
            playOnce: true,
            callback: null,
            autoPickupPhone: false
        );
    }

    public void ActivateLoan(string id, int severity, double amount)
    {
        if (IsLentOut)
            return;
        var loan = new LoanGroup.Save
        {
            id = id,
            index = Loans.Count,
            loanNum = SaveData.Current.loanCount = Amounts.Sum(SaveData.Current.loanCount, 1),
            severity = severity,
            amount = amount,
        };
        ActivateLoan(loan, save: true);
    }

    public void ActivateLoan(LoanGroup.Save loanSave, bool save)
    {
        // While the contracts wait to close up, a new one takes an empty place rather than another's.
        var row = RowOrder.IsPending ? LoanGroups.First(row => row.SaveData is null) : LoanGroups[loanSave.index];
        row.UpdateData(loanSave);
        if (save)
        {
            Loans.Add(loanSave);
            SaveManager.Instance.SaveWhenStepEnds();
            UpdateLoanPanelButton();
        }
        ApplyPenalty(loanSave, direction: 1);
    }

    public void DeactivateLoan(LoanGroup group)
    {
        if (group.SaveData is not { } loan)
            return;
        Loans.Remove(loan);
        ApplyPenalty(loan, direction: -1);
        group.UpdateData(null);
    }

    public void OnPayOff(LoanGroup group, bool isAds)
    {
        if (
            group.SaveData is not { } loan
            || (!isAds && !group.OwesNothing && !Player.Instance.Wallet.TrySubtract(loan.amount))
        )
            return;
        DeactivateLoan(group);
        UpdateLoanPanelButton();
        AudioManager.Instance.PlaySound(SoundIds.MoneyLost);
        NumberRows();
        // The paid contract keeps its place until the pointer is away, so the others stay where they were.
        group.Vacate();
        RowOrder.Ask(ShowRows);
        SaveManager.Instance.SaveWhenStepEnds();
        // If that was the last of the money, the panel makes way for the phone.
        if (Player.Instance.CheckDefeat())
            Hide();
    }

    // The whole panel, for a closing row would move the back button too.
    OrderUnderPointer RowOrder => rowOrder ??= new(Panel.Panel, () => IsActive);

    void ShowRows()
    {
        for (var row = 0; row < LoanGroups.Count; row++)
            LoanGroups[row].UpdateData(Loans.ElementAtOrDefault(row));
    }

    public void UpdateLoanPanelButton() => LoanPanelButton.Object.Active = Loans.Count > 0;

    protected override void OnCreate()
    {
        foreach (var row in LoanGroups)
        {
            row.Object.Active = false;
            row.OnPayOff += OnPayOff;
        }
        // Before any start step, so that a challenge's opening loans are not mistaken for saved ones.
        NumberRows();
        savedLoans = [.. Loans];
    }

    protected override void OnStart()
    {
        LoanPanelButton.Clicked += Show;
        BackButton.Clicked += Hide;
        GlobalEvents.Instance.OnTicketCashedOut += OnTicketCashedOut;
        savedLoans.ForEach(loan => ActivateLoan(loan, save: false));
        UpdateLoanPanelButton();
    }

    // The gadgets go on earning and spending behind the panel.
    protected override void OnUpdate()
    {
        RowOrder.Step();
        if (IsActive)
            UpdateCanAfford();
    }

    protected override void OnDestroy() => GlobalEvents.Current?.OnTicketCashedOut -= OnTicketCashedOut;

    void UpdateCanAfford()
    {
        for (var row = 0; row < LoanGroups.Count; row++)
            LoanGroups[row].UpdateCanAfford();
    }

    // Closes gaps, and copes with a save whose loans name rows that do not exist.
    static void NumberRows()
    {
        var kept = Loans.OrderBy(loan => loan.index).Take(MostLoans).ToList();
        Loans.Clear();
        Loans.AddRange(kept);
        for (var row = 0; row < kept.Count; row++)
            kept[row].index = row;
    }
}
