namespace Harvostel.Server.Cards;

/// <summary>What a coach of one level gives. The shares are the client's 32-bit numbers, so that both sides round alike.</summary>
/// <param name="UpgradeCost">Energy to reach the next level; 0 at the top.</param>
/// <param name="PowerMaxLevel">A power can be upgraded while its level is below this.</param>
public sealed record CoachLevel(int Level, int UpgradeCost, float RestReduce, int PowerMaxLevel, float ExtraReward, float TrainEffect)
{
    private static readonly CoachLevel[] Table =
    [
        new(0, 0, 0, 0, 0, 0),
        new(1, 500, 0.10f, 3, 0.10f, 0.20f),
        new(2, 1000, 0.15f, 5, 0.15f, 0.25f),
        new(3, 2500, 0.20f, 7, 0.20f, 0.30f),
        new(4, 5000, 0.25f, 10, 0.25f, 0.35f),
        new(5, 10000, 0.30f, 14, 0.30f, 0.40f),
        new(6, 20000, 0.35f, 16, 0.35f, 0.45f),
        new(7, 50000, 0.40f, 18, 0.40f, 0.50f),
        new(8, 75000, 0.45f, 20, 0.45f, 0.55f),
        new(9, 100000, 0.50f, 22, 0.50f, 0.60f),
        new(10, 0, 0.55f, 24, 0.55f, 0.65f),
    ];

    /// <summary>The calling player's: level 0 and no shares without a coach.</summary>
    public static CoachLevel Of(Call call) => Table[call.First<int>("SELECT level FROM powers WHERE player = @Id AND id LIKE 'c%'", new { call.Player.Id })];
}
