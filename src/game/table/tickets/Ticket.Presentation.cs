namespace Silverdust.Game;

public sealed partial class Ticket
{
    const float ViewShare = 0.9f;
    const float FittedLift = 0.25f;
    const float PlateViewSize = 0.75f;
    const float PlateInfoScale = 0.5f;

    Rect initialBounds;
    Vector2 initialPosition;

    /// <summary>The card with its odds and its button, as it was made.</summary>
    public Rect GetWorldBounds()
    {
        if (initialBounds.Width == 0)
            initialBounds = Bg.Object.WorldRect.Union(InfoPanel.Object.WorldRect).Union(CashOutButton.Object.WorldRect);
        return initialBounds;
    }

    /// <summary>Makes the ticket fill a view of that half height.</summary>
    public void ScaleToFitCamera(float orthographicSize)
    {
        if (TicketID == TicketIds.DayJob)
        {
            var info = InfoPanel.Object;
            info.Scaled(PlateInfoScale).At(info.LocalPosition.X, info.Size.Y * -0.5f);
            orthographicSize = PlateViewSize;
        }
        var view = 2 * orthographicSize * new Vector2(Screen.Size.X / Screen.Size.Y, 1);
        var fit = view * ViewShare / GetWorldBounds().Size;
        var scale = MathF.Min(fit.X, fit.Y);
        Object.Scaled(scale).Position = (initialPosition + new Vector2(0, FittedLift)) * scale;
    }

    public void SetSortingOrder(int order)
    {
        Object.SortingOrder = order;
        Canvas?.SortingOrder = order + 1;
    }

    public void HideInfoPanelAndCashOutBeforeSuperTicket()
    {
        InfoPanel.Object.Active = false;
        ShowCashOutButton(false);
        HideTicketMultLabel(true);
    }

    /// <summary>Has nothing to bring back: the ticket is cashed out when its super jackpot ends.</summary>
    public void RestoreInfoPanelAndCashOutAfterSuperJackpotSequence() { }

    public void HideTicketMultLabel(bool hide) => MultLabel?.Object.Active = !hide;
}
