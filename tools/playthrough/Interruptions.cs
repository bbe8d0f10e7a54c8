using Silverdust.Game;

namespace Silverdust.Tools;

/// <summary>Deals with what comes between the player and the table: the title, popups and the phone.</summary>
sealed class Interruptions(GameDriver game, Hand hand)
{
    const double LettersASecond = 20;
    const double SecondsToTakeIn = 1.2;

    /// <summary>The buttons that get past a question or an offer, none of which starts an ad.</summary>
    static readonly string[] WaysOut =
    [
        "input_mode_Classic_name",
        "rate_later",
        "popup_continue",
        "offer_decline",
        "common_back",
        "Close picker",
    ];

    static DialogueManager Calls => DialogueManager.Instance;

    public bool HearCall()
    {
        if (DialogueManager.Current is not { Panel.IsShown: true } calls)
            return false;
        hand.Rest(SecondsToTakeIn / 2 + calls.DialogueLabel.PlainText.Length / LettersASecond);
        hand.ClickInPlace();
        return true;
    }

    /// <summary>Clicks away what covers the table, or waits for it to leave.</summary>
    public bool GetPastObstacle()
    {
        if (Player.Current is not null && Eyes.Obstacle is null)
            return false;
        hand.Rest();
        if (WayOut() is { } button)
        {
            hand.Rest(SecondsToTakeIn);
            hand.Click(button);
        }
        return true;
    }

    public bool AnswerPhone() => Calls.Phone.IsRinging && TouchPhone();

    /// <summary>A player with no money and nothing to scratch rings for a loan.</summary>
    public bool RingForHelp()
    {
        if (!Player.Instance.IsBroke || Calls.HasWaitingCalls || Eyes.Bot?.GetTotalTicketCount() > 0)
            return false;
        hand.Rest(SecondsToTakeIn);
        return Player.Instance.IsBroke && Eyes.Items.All(item => item.Id != TicketIds.Loan) && TouchPhone();
    }

    bool TouchPhone()
    {
        var phone = Calls.Phone.Collider;
        return hand.Click(() => phone.IsAlive ? Eyes.PointOn(phone) ?? Eyes.Uncovered(phone.Object.Position) : null);
    }

    SceneObject? WayOut() =>
        SceneManager
            .Root.SelfAndDescendants()
            .FirstOrDefault(each => each.ActiveInHierarchy && WaysOut.Contains(each.Name) && game.CanReach(each));
}
