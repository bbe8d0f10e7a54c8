namespace Silverdust.Headless;

// The player on the phone.
public sealed partial class GameDriver
{
    static DialogueManager Calls => DialogueManager.Instance;

    /// <summary>Waits for the phone to ring and clicks it, unless a call is already being heard.</summary>
    public void PickUpPhone()
    {
        WaitUntil(() => Calls.Phone.IsRinging || Calls.Panel.IsShown);
        // A popup may lie over the phone for a moment.
        WaitUntil(() => Calls.Panel.IsShown || CanReach(Calls.Phone.Object));
        if (!Calls.Panel.IsShown)
            Click(Calls.Phone);
    }

    /// <summary>Answers the next call and clicks through its lines. Returns its id.</summary>
    public string AnswerCall()
    {
        PickUpPhone();
        var call = Calls.CurrentDialogue!;
        for (var line = 0; line < call.lines.Length && Calls.Panel.IsShown; line++)
        {
            Wait(Calls.ShowNextLineCooldownDuration + 0.1);
            Click(Screen.Size / 2);
        }
        return Calls.Panel.IsShown && Calls.CurrentDialogue == call
            ? throw new InvalidOperationException($"The call {call.id} did not end.")
            : call.id;
    }

    /// <summary>Hears out every call that is ringing or waiting, if any. Returns their ids.</summary>
    public List<string> AnswerCalls()
    {
        var heard = new List<string>();
        while (true)
        {
            WaitUntil(() => Calls.CurrentDialogue is not null || !(Calls.HasWaitingCalls || Calls.IsActive));
            if (Calls.CurrentDialogue is null)
                return heard;
            heard.Add(AnswerCall());
        }
    }
}
