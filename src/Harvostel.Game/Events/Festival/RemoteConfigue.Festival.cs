/*
 * Turns the festival's keys in the remote configuration into a FestivalConfig and hands it to
 * FestivalManager. FestivalManager calls ApplyFestival when the configuration has been read.
 */
namespace Harvostel.Game.Backend;

public sealed partial class RemoteConfigue
{
    /// <summary>Reads "id|name,id|name"; an item without a name is skipped.</summary>
    public List<FestivalRewardItem> ParseFestivalRewards(string key) =>
        [.. FindList(key).Select(item => item.Split('|')).Where(pieces => pieces.Length >= 2).Select(pieces =>
            new FestivalRewardItem(pieces[0], pieces[1]))];

    /// <summary>
    /// Lottery rewards and ticket targets are later paired by position, so their lists must be in
    /// the same order. The active flag is compared with the exact text "true"; "True" or "1" leaves
    /// it off.
    /// </summary>
    internal void ApplyFestival() => FestivalManager.ins.Initialize(new FestivalConfig
    {
        Name = FindConfigueAsString("FestivalName"),
        StartUnix = FindConfigueAsint("FestivalStartUnix"),
        EndUnix = FindConfigueAsint("FestivalEndUnix"),
        WinStar = FindConfigueAsint("FestivalWinStar"),
        LoseStar = FindConfigueAsint("FestivalLoseStar"),
        ExtraInfo = FindConfigueAsString("festivalExtraInfo"),
        festivalIsActive = FindConfigueAsString("festivalIsActive") == "true",
        LotteryRewards = ParseFestivalRewards("LotteryRewards"),
        RankRewards = ParseFestivalRewards("RankRewards"),
        TicketTargets = ConvertStringArrayToInt(FindList("FestivalTicketTargets")),
    });
}
