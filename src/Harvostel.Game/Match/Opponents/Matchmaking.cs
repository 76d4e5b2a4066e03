namespace Harvostel.Game.Match;

/// <summary>How strong an opponent should be to steer the player towards the target win rate.</summary>
public static class Matchmaking
{
    private const float Easiest = -0.35f, HardestExhibition = 0.35f, HardestEvent = 0.25f;

    public static int Bounded(int power) => Math.Clamp(power, 100, 1_000_000);

    /// <summary>A newcomer's few results say little, so he starts low and climbs with each match.</summary>
    public static float ExhibitionWinRate(int wins, int losses)
    {
        float games = wins + losses;
        return games >= 5 ? wins / games : 0.35f + 0.05f * games;
    }

    /// <summary>Events ignore the record: the higher the ladder's step, the more the player is taken to win.</summary>
    public static float EventWinRate(int ladderLevel, SeededRandom random) => ladderLevel switch
    {
        <= 2 => 0.3f,
        <= 5 => random.Between(0.4f, 0.6f),
        <= 11 => random.Between(0.5f, 0.7f),
        _ => random.Between(0.5f, 0.85f),
    };

    public static int OpponentPower(int teamRate, float winRate, float target, bool exhibition) =>
        Bounded(Numbers.Round((1 + Math.Clamp(winRate - target, Easiest, exhibition ? HardestExhibition : HardestEvent)) * teamRate));
}
