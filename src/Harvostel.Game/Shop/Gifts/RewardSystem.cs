namespace Harvostel.Game.Shop;

/// <summary>The main menu's timed gift: a tile that counts twelve hours down, and then shows what it gives.</summary>
public sealed class RewardSystem : Singleton<RewardSystem>
{
    private const string NextKey = "NextReward", ChosenKey = "RewardSet", TypeKey = "RewardType", LastKey = "LastReward";
    private const int Interval = 43_200;

    private static readonly IReadOnlyList<FreeGift> Table = FreeGift.Table("TimedGift");

    /// <summary>By stored type, each with the draw from 0 to 99 below which it is chosen, and its names in the analytics.</summary>
    private static readonly (FreeGift Gift, int Below, string? Currency, string ItemId)[] Gifts =
    [
        (Table[0], 26, "Gem", "GemReward"),
        (Table[1], 51, "Coin", "CoinReward"),
        (Table[2], 76, "Energy", "EnergyReward"),
        (Table[3], 100, null, ""),
    ];

    private readonly MenuTile tile = new MenuTile(Icons.Gift, "هدیه", Theme.Teal, () => ins.OpenReward()).Named("timed gift");
    private bool begun;

    public static int LastTaken => Prefs.GetInt(LastKey);

    private static int RemainTime => Prefs.GetInt(NextKey) - NowUnix;
    private static int MyReward => Math.Clamp(Prefs.GetInt(TypeKey), 0, Gifts.Length - 1);

    /// <summary>The clock without the leading units that have run out.</summary>
    public static string Countdown(int seconds) => seconds switch
    {
        >= 3600 => $"{seconds / 3600}:{seconds / 60 % 60:00}:{seconds % 60:00}",
        >= 60 => $"{seconds / 60:00}:{seconds % 60:00}",
        _ => $"{seconds:00}",
    };

    /// <summary>The server's clock is known from here on.</summary>
    public void Begin()
    {
        begun = true;
        if (!Prefs.HasKey(ChosenKey))
        {
            Prefs.SetInt(NextKey, NowUnix + Interval);
            Prefs.SetInt(ChosenKey, 1);
        }
        SetReward();
    }

    public void SetReward()
    {
        bool ready = RemainTime < 0;
        if (ready && Prefs.GetInt(ChosenKey) == 0)
        {
            int draw = Random.Below(100);
            Prefs.SetInt(ChosenKey, 1);
            Prefs.SetInt(TypeKey, Array.FindIndex(Gifts, gift => draw < gift.Below));
        }
        var gift = Gifts[MyReward].Gift;
        (tile.Picture.Picture, tile.Note.Text, tile.Badge.IsOn) =
            ready ? (gift.Picture, "x" + gift.Amount, true) : (Icons.Gift, Countdown(RemainTime), false);
    }

    /// <summary>A gift was taken at that time: the next is chosen anew once its twelve hours are over.</summary>
    public static void Taken(int at)
    {
        Prefs.SetInt(ChosenKey, 0);
        Prefs.SetInt(NextKey, at + Interval);
        Prefs.SetInt(LastKey, at);
    }

    public void OpenReward()
    {
        if (!begun || RemainTime >= 0)
        {
            MiniGameManager.Refuse(tile, begun ? $"هدیه بعدی تا {Countdown(Math.Max(0, RemainTime))} دیگر" : "هدیه هنوز آماده نیست");
            return;
        }

        SetReward();
        var (gift, _, currency, itemId) = Gifts[MyReward];
        gift.Because("timed-gift").Grant(() =>
        {
            Taken(NowUnix);
            if (currency is not null)
                Analytics.Resource(ResourceFlow.Source, currency, gift.Amount, "DailyReward", itemId);
            SetReward();
        });
    }

    protected override Node Build() => tile;

    protected override void OnCreate() => EncryptDecrypt.ins.On<LoggedIn>(126, login => GiftStanding.ReadLogin(login.Reply));

    protected override void OnEnable() => Run(DecTime());

    private IEnumerable<Wait> DecTime()
    {
        while (true)
        {
            if (begun)
                SetReward();
            yield return Wait.Seconds(1);
        }
    }
}
