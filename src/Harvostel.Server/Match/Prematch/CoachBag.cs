namespace Harvostel.Server.Match;

/// <summary>The bag that exhibition wins in a row fill, a step each.</summary>
public static class CoachBag
{
    public static readonly int Full = Deck.CoachBagSteps;

    private static readonly Currency Steps = new("coach-bag", Full);

    public static int Step(Call call) => (int)call.Wallet[Steps];

    public static void Set(Call call, int step) => call.Wallet.Change(Steps, Math.Min(step, Full) - Step(call));
}
