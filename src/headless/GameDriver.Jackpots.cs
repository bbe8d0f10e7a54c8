namespace Silverdust.Headless;

public sealed partial class GameDriver
{
    /// <summary>Waits until the super ticket lies still under the camera, with every slot showing.</summary>
    public Ticket WaitForSuperTicket()
    {
        WaitUntil(() => SuperJackpotManager.Instance.IsActive);
        Wait(2 * SuperJackpotManager.Instance.TicketMoveDuration + 0.1);
        WaitUntil(() => OpenTicket.SymbolSlots.All(slot => slot.Object.ActiveInHierarchy));
        return OpenTicket;
    }
}
