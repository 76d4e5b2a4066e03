namespace Harvostel.Server.Shop;

/// <summary>
/// Why the game grants coins, gems or energy of its own accord, and how much and how often each reason pays, by the game's
/// own tables in Data/rewards.json. A grant that names no reason is refused: every grant of the game names one.
/// </summary>
internal static class GrantReasons
{
    public const string CalendarReason = "calendar";

    private const string TimedGift = "timed-gift", Ladder = "ads-ladder";

    private const long TimedGiftEvery = 12 * Calendar.Hour, LadderOpen = 6 * Calendar.Hour;

    /// <summary>How long the timed challenge's period lasts, as its panel runs it, from the game's Data/challenges.json.</summary>
    private static readonly long ChallengePeriod = (long)JsonNode.Parse(Resources.Read("challenges.json"))!["Timed"]!["Seconds"]!;

    /// <summary>The clown's taps, from the game's Data/clown.json: a full stock, and what a video tops it up to.</summary>
    private static readonly JsonNode Taps = JsonNode.Parse(Resources.Read("clown.json"))!["Taps"]!;

    private static readonly int FreeTaps = (int)Taps["Stock"]!, VideoTaps = (int)Taps["AfterVideo"]!;

    private static readonly Currency Coin = Currency.Coin, Gem = Currency.Gem, Energy = Currency.Energy;
    private static readonly JsonObject Tables = JsonNode.Parse(Resources.Read("rewards.json"))!.AsObject();

    /// <summary>The login calendar's thirty days; a day of a pack or a card, which come by operations of their own, has no
    /// currency.</summary>
    private static readonly (Currency? Currency, int Count)[] CalendarDays = Table("Calendar");

    /// <summary>The timed gift's kinds, the video ladder's steps, the prize slot's cells and the magic bag's levels, from the
    /// first.</summary>
    private static readonly (Currency? Currency, int Count)[] TimedGifts = Table("TimedGift"), LadderSteps = Table("AdsLadder"),
        PrizeSlotCells = Table("PrizeSlot"),
        MagicBagLevels = Table("MagicBag");

    /// <summary>The timed challenge's prizes, and the matches that each one needs behind it.</summary>
    private static readonly (Currency? Currency, int Count)[] ChallengePrizes = Table("TimedChallenge");

    private static readonly int[] ChallengeTargets = [.. Tables["TimedChallenge"]!.AsArray().Select(row => (int)row!["Target"]!)];

    private static readonly Dictionary<string, string> FollowedPages = new() { ["Instagram"] = "insta", ["Telegram"] = "tel" };
    private static readonly int FollowGems = ReferralOperations.FollowGems;

    /// <summary>Refuses a grant that its reason does not pay, or not now.</summary>
    public static void Check(Call call, Currency currency, long count)
    {
        if (count <= 0)
            return;
        if (!call.Body.Has("reason"))
            throw Refusal.Conflict("a grant names its reason");

        (Currency?, int) grant = (currency, (int)Math.Min(count, int.MaxValue));
        switch (call.Body.Text("reason", 1, 32))
        {
            case CalendarReason:
                int day = call.Body.Int("day", 1, CalendarDays.Length - 1);
                Require(CalendarDays[day] == grant);
                TakeCalendarDay(call, day);
                break;
            case TimedGift:
                Require(TimedGifts.Contains(grant));
                RewardSteps.TakeEvery(call, TimedGift, TimedGiftEvery);
                break;
            case Ladder:
                int step = call.Body.Int("step", 0, LadderSteps.Length - 1);
                Require(LadderSteps[step] == grant);
                TakeLadderStep(call, step);
                Videos.Reward(call);
                break;
            case "prize-slot":
                Require(PrizeSlotCells.Contains(grant));
                Videos.Reward(call);
                break;
            case "video":
                Require(count <= (currency == Coin ? ShopVideoCoins(call.Player.Level)
                    : currency == Energy ? ShopTable.GoldenFactor * ShopTable.VideoEnergy : 0));
                Videos.Reward(call);
                break;
            case "magic-bag":
                int level = call.Body.Int("level", 1, MagicBagLevels.Length);
                Require(MagicBagLevels[level - 1] == grant);
                long round =
                    call.First<long?>("SELECT started_at FROM magic_bags WHERE player = @Id", new { call.Player.Id })
                        ?? throw Refusal.Conflict("no magic bag");
                Require(Claims.Take(call, $"magic-bag:{round}:{level}"));
                break;
            case "challenge":
                int prize = call.Body.Int("level", 0, ChallengePrizes.Length - 1);
                Require(ChallengePrizes[prize] == grant);
                TakeChallengePrize(call, prize);
                break;
            case "piggy-bank":
                Require(currency == Coin && count <= PiggyBankCap(call.Player.Level));
                RewardSteps.TakeEvery(call, "piggy-bank", FastestPiggyBank(call.Player.Level), fromRegistration: false);
                break;
            case "follow":
                string page = FollowedPages.GetValueOrDefault(call.Body.Text("page")) ?? throw Refusal.Malformed("page is not valid");
                Require(grant == (Gem, FollowGems) && Claims.Take(call, "follow:" + page));
                break;
            default:
                throw Refusal.Malformed("reason is not valid");
        }
    }

    /// <summary>Where the player stands in the rewards whose state decides what the device offers, so that another device offers the
    /// same.</summary>
    public static void Describe(Call call, JsonObject reply)
    {
        var steps = new JsonObject();
        foreach (string reason in (string[])[CalendarReason, TimedGift, Ladder])
        {
            if (RewardSteps.Of(call, reason) is { } standing)
                steps[reason] = new JsonObject { ["step"] = standing.Step, ["at"] = standing.At };
        }
        reply["RewardSteps"] = steps;
    }

    /// <summary>
    /// Each day of the calendar comes at least 24 hours after the one before, and the first may come again after 24 hours,
    /// when the device has started over. The server does not see the days of packs and cards, so a later day is paid when
    /// enough days have passed to reach it.
    /// </summary>
    public static void TakeCalendarDay(Call call, int day)
    {
        var last = RewardSteps.Of(call, CalendarReason)
            ?? new RewardSteps.Standing { Step = -1, At = call.Player.RegisteredAt - Calendar.Day };
        long daysNeeded = day == 0 ? 1 : day - last.Step;
        if (daysNeeded < 1 || call.Now < last.At + daysNeeded * Calendar.Day - RewardSteps.Slack)
            throw Refusal.Conflict("that day of the calendar is not due");
        RewardSteps.Set(call, CalendarReason, day, call.Now);
    }

    /// <summary>
    /// The challenge's periods are the device's, so each prize needs its target of matches counted since it was last paid:
    /// the matches of one period are never enough for two, and matches that start for nothing do not make more periods.
    /// </summary>
    private static void TakeChallengePrize(Call call, int prize)
    {
        string reason = $"challenge:{prize}";
        int counted = Events.ChallengeOperations.MatchesCounted(call), paidAt = RewardSteps.Of(call, reason)?.Step ?? 0;
        Require(counted - paidAt >= ChallengeTargets[prize] && Claims.TakeOnceAPeriod(call, reason, ChallengePeriod));
        RewardSteps.Set(call, reason, counted, call.Now);
    }

    private static void TakeLadderStep(Call call, int step)
    {
        var ladder = RewardSteps.Of(call, Ladder);
        bool isOpen = ladder is not null && call.Now < ladder.At + LadderOpen + RewardSteps.Slack;
        bool mayStart = ladder is null || call.Now >= ladder.At + LadderOpen - RewardSteps.Slack;
        Require(step == 0 ? mayStart : isOpen && ladder!.Step == step);
        RewardSteps.Set(call, Ladder, step + 1, step == 0 ? call.Now : ladder!.At);
    }

    /// <summary>The clown is fought on the device, so the bank is paid no sooner than taps at machine speed could fill it.</summary>
    private static long FastestPiggyBank(int level)
    {
        var (coinsATap, cap) = PiggyBank(level);
        int taps = (cap + coinsATap - 1) / coinsATap;
        return Math.Max(0, (taps - FreeTaps + VideoTaps - 1) / VideoTaps) * Videos.Seconds;
    }

    private static int PiggyBankCap(int level) => PiggyBank(level).Cap;

    /// <summary>The clown's piggy bank by the player's level: what a tap puts in, and what it holds.</summary>
    private static (int CoinsATap, int Cap) PiggyBank(int level)
    {
        var row = Tables["PiggyBank"]!.AsArray().First(row => level <= (int)row!["UpToLevel"]!)!;
        return ((int)row["TapCoins"]!, (int)row["Cap"]!);
    }

    private static int ShopVideoCoins(int level) => ShopTable.GoldenFactor * ShopTable.VideoCoins(level);

    private static (Currency?, int)[] Table(string name) => [.. Tables[name]!.AsArray().Select(row => ((string?)row!["Type"]) switch
    {
        "coin" => (Coin, (int)row["Count"]!),
        "gem" => (Gem, (int)row["Count"]!),
        "energy" => ((Currency?)Energy, (int)row["Count"]!),
        _ => (null, 0),
    })];

    private static void Require(bool isOwed)
    {
        if (!isOwed)
            throw Refusal.Conflict("the game pays no such grant");
    }
}
