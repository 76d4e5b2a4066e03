namespace Harvostel.Server.Cards;

/// <summary>What a coach of one level gives. The shares are the client's 32-bit numbers, so that both sides round alike.</summary>
/// <param name="UpgradeCost">Energy to reach the next level; 0 at the top.</param>
/// <param name="PowerMaxLevel">A power can be upgraded while its level is below this.</param>
public sealed record CoachLevel(int Level, int UpgradeCost, float RestReduce, int PowerMaxLevel, float ExtraReward, float TrainEffect)
{
    /// <summary>Level 0, which has nothing, and then the game's own table of its coaches.</summary>
    private static readonly CoachLevel[] Table =
    [
        new(0, 0, 0, 0, 0, 0),
        .. JsonNode.Parse(Resources.Read("coaches.json"))!.AsArray().Select(level => new CoachLevel(
            (int)level!["Level"]!, (int)level["UpgradeCost"]!, (float)level["RestReduce"]!, (int)level["PowerMaxLevel"]!,
            (float)level["ExtraReward"]!, (float)level["TrainEffect"]!)),
    ];

    /// <summary>The calling player's: level 0 and no shares without a coach.</summary>
    public static CoachLevel Of(Call call) =>
        Table[call.First<int>("SELECT level FROM powers WHERE player = @Id AND id LIKE 'c%'", new { call.Player.Id })];
}
