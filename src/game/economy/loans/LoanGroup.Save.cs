namespace Silverdust.Game;

public sealed partial class LoanGroup
{
    /// <summary>An open loan as the save holds it.</summary>
    public sealed class Save
    {
        public string id = "";

        /// <summary>Its row in the loan panel.</summary>
        public int index;

        /// <summary>Counts loans over the whole save.</summary>
        public int loanNum;

        /// <summary>From 1 to 3.</summary>
        public int severity;
        public double amount;
    }
}
