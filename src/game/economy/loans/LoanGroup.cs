namespace Silverdust.Game;

/// <summary>One row of the loan panel.</summary>
public sealed partial class LoanGroup : Component;
