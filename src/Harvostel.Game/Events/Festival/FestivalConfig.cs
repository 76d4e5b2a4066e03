namespace Harvostel.Game.Events;

/// <param name="Id">The name of its picture in <see cref="Prizes"/>.</param>
public sealed record FestivalRewardItem(string Id, string Name);

/// <summary>The current or coming festival, as the server describes it at start-up.</summary>
public sealed record FestivalConfig
{
    public string Name { get; init; } = "";
    public int StartUnix { get; init; }
    public int EndUnix { get; init; }
    public string FestivalName => Name;
    public int WinStar { get; init; }
    public int LoseStar { get; init; }
    public string ExtraInfo { get; init; } = "";

    /// <summary>Governs only the star booster; the times decide whether the festival runs.</summary>
    public bool festivalIsActive { get; init; }

    /// <summary>In the order of the targets.</summary>
    public IReadOnlyList<FestivalRewardItem> LotteryRewards { get; init; } = [];

    public IReadOnlyList<FestivalRewardItem> RankRewards { get; init; } = [];
    public IReadOnlyList<int> TicketTargets { get; init; } = [];
}
