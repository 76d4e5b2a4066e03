using static Harvostel.Game.Cards.PackOpenController;

namespace Harvostel.Game.Events;

/// <summary>One of the lottery's prizes, for which a step of the pass gives a ticket.</summary>
public sealed record TicketPrize(string Type, string Caption, string Model, Picture Picture)
{
    public static readonly IReadOnlyList<TicketPrize> All =
    [
        new("watch", "بلیت قرعه کشی ساعت هوشمند", "ورنا مدل W49 Ultra", SeasonArt.Watch),
        new("airpod", "بلیت قرعه کشی ایرپاد", "مودیو مدل Airpod pro T2", SeasonArt.Earbuds),
        new("speaker", "بلیت قرعه کشی اسپیکر", " تسکو مدل TS 23001", SeasonArt.Speaker),
        new("phone", "بلیت قرعه کشی گوشی سامسونگ", "مدل Galaxy A06 4G 64GB", Icons.Phone),
        new("tv", "بلیت قرعه کشی تلویزیون", "جی پلاس LED 43 اینچ", SeasonArt.Television),
    ];

    public static TicketPrize? Of(string type) => All.FirstOrDefault(prize => prize.Type == type);
}

/// <summary>A reward of the pass that the pack opener hands over.</summary>
public sealed record PassReward(Picture Picture, Action<PackOpenController, int> Give)
{
    private static readonly Dictionary<string, PassReward> ByType = new()
    {
        ["gem"] = new(Icons.Gem, (opener, count) => opener.JustAddGem(count)),
        ["coin"] = new(Icons.Coin, (opener, count) => opener.JustAddCoin(count)),
        ["energy"] = new(Icons.Energy, (opener, count) => opener.JustAddEnergy(count)),
        ["ulpack"] = new(PackArt.Of(PType.UltraLegend), (opener, _) => opener.BuyPack(-4)),
        ["mpack"] = new(PackArt.Of(PType.MythPack), (opener, _) => opener.BuyPack(-5)),
        ["ipack"] = new(PackArt.Of(PType.InfinitPack), (opener, _) => opener.BuyPack(-6)),
    };

    public static PassReward? Of(string type) => ByType.GetValueOrDefault(type);
}

/// <summary>The season pass's formulas. A scroll value is 1 at the top of the ladder and 0 at its foot.</summary>
public static class PassRules
{
    /// <summary>For each prize ticket: the scroll value above which its arrow shows, and the one that the arrow leads to.</summary>
    public static readonly IReadOnlyList<(float Above, float Target)> Arrows =
        [(0.99f, 0.94f), (0.81f, 0.75f), (0.61f, 0.56f), (0.42f, 0.37f), (0.23f, 0.17f)];

    public static float ScrollFor(int step) => step < 3 ? 1 : 1 - (step <= 7 ? 0.026f : 0.022f) * (step - 2);

    public static float Fill(int stars, int target) => target <= 0 ? 1 : (float)stars / target;

    /// <summary>The time to the season's end, and the seconds after which the text is written again, if ever.</summary>
    public static (string Text, int? Again) Countdown(int seconds) => seconds switch
    {
        > 86400 => ($"{seconds / 86400} روز مانده", null),
        > 3600 => ($"{seconds / 3600} ساعت مانده", null),
        > 60 => ($"{seconds / 60} دقیقه مانده", 50),
        > 0 => ($"{seconds} ثانیه مانده", 1),
        _ => ("پایان یافته", null),
    };
}
