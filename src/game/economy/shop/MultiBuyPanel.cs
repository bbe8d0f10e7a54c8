namespace Silverdust.Game;

/// <summary>Sets how many tickets one click buys. It comes with a perk.</summary>
public sealed class MultiBuyPanel : SingletonBehaviour<MultiBuyPanel>
{
    public required List<MultiBuyButton> Buttons { get; init; }
    public required SceneObject Panel { get; init; }
    public int MultiBuyCount { get; private set; } = 1;

    /// <summary>For the ticket list to make room.</summary>
    public Action? OnShown { get; set; }

    /// <summary>The price of an upgrade's next level, or 0 when there is none.</summary>
    public static double GetPrice(int currentCount, int maxBuyCount, double basePrice, float priceIncrease) =>
        currentCount < maxBuyCount ? Helper.GetPrice(basePrice, priceIncrease, currentCount) : 0;

    public double GetPrice(double basePrice) => MultiBuyCount * basePrice;

    public int GetBuyCount(bool? isUpgrade, int currentCount, int maxCount)
    {
        if (isUpgrade == true)
            return 1;
        return maxCount > currentCount ? Math.Min(MultiBuyCount, maxCount - currentCount) : MultiBuyCount;
    }

    public void OnButtonPressed(MultiBuyButton? button)
    {
        foreach (var each in Buttons)
            each.SetSelected(each == button);
        MultiBuyCount = button?.BuyCount ?? 1;
        TicketShop.Current?.RefreshPrices();
    }

    public void Show()
    {
        Panel.Active = true;
        OnShown?.Invoke();
    }

    protected override void OnStart()
    {
        foreach (var button in Buttons)
            button.OnButtonClicked += OnButtonPressed;
        if (PerkManager.Instance.IsActive(PerkType.ShoppingSpree))
            Show();
        else
            Panel.Active = false;
    }

    protected override void OnUpdate()
    {
        // Without the buttons on show, a stray key would multiply every price with nothing to say why.
        if (!Panel.Active || !PlayerInputHelper.HotkeysEnabled)
            return;
        for (var i = 0; i < Buttons.Count; i++)
            if (Input.WasPressed(Key.Digit1 + i))
            {
                OnButtonPressed(Buttons[i]);
                return;
            }
    }
}
