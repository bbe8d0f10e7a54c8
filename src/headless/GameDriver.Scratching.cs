namespace Silverdust.Headless;

// Rubbing slots as a steady player does, in whichever input mode is on.
public sealed partial class GameDriver
{
    // In pixels of the art, a second.
    const float HandSpeed = 520;
    const float PartOfSlotRubbed = 0.44f;
    const float NarrowestRow = 10;

    /// <summary>Rubs a slot until it reveals itself, and says how many seconds that took.</summary>
    public double Scratch(SymbolSlot slot)
    {
        const double patience = 40;
        DismissJackpot();
        var seconds = Rub(slot, patience);
        LiftHand();
        return slot.IsScratched ? seconds : throw new TimeoutException($"{slot.Object} would not come off.");
    }

    /// <summary>Scratches what is still covered on the open ticket, for as long as it stays open.</summary>
    public void ScratchAll()
    {
        foreach (var slot in OpenTicket.SymbolSlots)
            if (slot is { IsScratched: false, Object.ActiveInHierarchy: true })
                Scratch(slot);
    }

    /// <summary>Zigzags over a slot until it reveals itself or the time is up, and leaves the hand down.</summary>
    public double Rub(SymbolSlot slot, double seconds)
    {
        var mode = WristProtectionManager.CurrentMode;
        var reach = slot.CoatingSize * PartOfSlotRubbed;
        var row = MathF.Max(Player.Instance.Scratching.CurrentBrush.Side * 0.4f, NarrowestRow);
        var began = Time.RealNow;
        MoveTo(PointAfter(0));
        if (mode != WristProtectionMode.Hover)
            Press();
        while (!slot.IsScratched && slot.IsAlive && Time.RealNow - began < seconds)
            MoveTo(PointAfter((float)(Time.RealNow - began)));
        return Time.RealNow - began;

        Vector2 PointAfter(float time)
        {
            var crossings = time * HandSpeed / (2 * reach.X);
            var offset = reach * new Vector2(-Swing(crossings), Swing(crossings * row / (2 * reach.Y)));
            var point = slot.Coating.Object.ToWorld(mode == WristProtectionMode.ClickAndHold ? default : offset);
            return Camera.Main!.WorldToScreen(point);
        }

        static float Swing(float phase) => 2 * MathF.Abs(phase % 2 - 1) - 1;
    }

    /// <summary>Clicks away the jackpot's celebration, if it is on. It covers the ticket.</summary>
    public void DismissJackpot()
    {
        var popup = Player.Instance.JackpotPopup;
        if (!popup.Panel.Object.ActiveInHierarchy)
            return;
        Wait(1);
        Click("popup_continue");
        WaitUntil(() => !popup.Panel.Object.ActiveInHierarchy);
    }

    void LiftHand()
    {
        if (Input.IsPointerHeld)
            Release();
    }
}
