namespace Silverdust.Game;

// The stock is kept, refilled and saved, but no purchase checks it or uses it up.
public sealed partial class TicketShop
{
    public int TotalTicketNumLimit { get; set; }

    /// <summary>Seconds that a refill takes.</summary>
    public float WaitTime { get; init; } = 180;
    public float Timer { get; private set; }
    public bool IsWaiting { get; private set; }

    /// <summary>What a catalog adds to the stock.</summary>
    public static int StockOf(int catalog) => catalog == 1 ? 50 : 25;

    /// <summary>Starts a refill if the stock is empty.</summary>
    public void UpdateTicketNum()
    {
        if (SaveData.Current.layerOne.TotalTicketNum <= 0)
            (Timer, IsWaiting) = (0, true);
    }

    public static void ShowSoldOutTip() =>
        GameFramework.TopCanvasManager.Instance.ShowAdsTip(
            "彩票已售罄，正在补货中。您可点击“加速补货”，可立即完成补货"
        );

    protected override void OnUpdate()
    {
        if (!IsWaiting || (Timer += Time.Delta) < WaitTime)
            return;
        IsWaiting = false;
        SaveData.Current.layerOne.TotalTicketNum = TotalTicketNumLimit;
        UpdateTicketNum();
    }
}
