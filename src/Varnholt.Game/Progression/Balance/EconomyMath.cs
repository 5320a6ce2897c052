namespace Varnholt.Game.Progression.Balance;

/// <summary>Arithmetic that several prices share.</summary>
static class EconomyMath
{
    public static int DivideRoundingUp(int amount, int unit) => amount / unit + (amount % unit > 0 ? 1 : 0);

    /// <summary>The tier, 0 to 3, by which daily gifts grow every fourth league.</summary>
    public static int LeagueTier(int league) => Math.Min((Math.Max(league, 1) - 1) / 4, 3);
}
