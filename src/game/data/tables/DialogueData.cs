/*
 * Groups a call's lines under its id, in speaking order.
 */
namespace Silverdust.Game;

/// <summary>A phone call.</summary>
public sealed class DialogueData
{
    public string id = null!;
    public DialogueLineData[] lines = null!;
}
