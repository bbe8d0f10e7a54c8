namespace Silverdust.Game;

/// <summary>A kind of loan, with the strength of its penalty at each severity.</summary>
public sealed class LoanData
{
    public string id = null!;
    public string? description;
    public float lowValue;
    public float mediumValue;
    public float highValue;
}
