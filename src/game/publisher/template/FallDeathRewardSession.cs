namespace Silverdust.Game;

/// <summary>The gold that a climb has earned, held from the fall until it is settled.</summary>
public static class FallDeathRewardSession
{
    const float LowestPaidHeight = 10;
    const int MostGold = 99999;

    public static float PendingHeightDelta => PerEngine<State>.Value.HeightDelta;
    public static int PendingBaseGold => ComputeBaseGold(PendingHeightDelta);
    public static bool PendingEligibleForSettlement => PendingBaseGold > 0;

    public static int ComputeBaseGold(float heightDeltaMeters) =>
        float.IsFinite(heightDeltaMeters) && heightDeltaMeters >= LowestPaidHeight
            ? (int)Math.Min(heightDeltaMeters, MostGold)
            : 0;

    public static void CaptureDeath(float deathWorldY, float baselineWorldY) =>
        PerEngine<State>.Value.HeightDelta = Math.Max(0, deathWorldY - baselineWorldY);

    public static void Clear() => PerEngine<State>.Value.HeightDelta = 0;

    sealed class State
    {
        public float HeightDelta { get; set; }
    }
}
