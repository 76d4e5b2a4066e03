namespace Harvostel.Game.State;

/// <summary>A player's profile. The player's own is a cache of the server's state, filled anew at every login.</summary>
public sealed class User
{

    public PlayerPrefsEncrypt id { get; } = new(nameof(id));
    public PlayerPrefsEncrypt imei { get; } = new(nameof(imei));
    public PlayerPrefsEncrypt name { get; } = new(nameof(name));
    public PlayerPrefsEncrypt xp { get; } = new(nameof(xp));
    public PlayerPrefsEncrypt level { get; } = new(nameof(level));
    public PlayerPrefsEncrypt coin { get; } = new(nameof(coin));
    public PlayerPrefsEncrypt gem { get; } = new(nameof(gem));
    public PlayerPrefsEncrypt Energy { get; } = new(nameof(Energy));
    public PlayerPrefsEncrypt win { get; } = new(nameof(win));
    public PlayerPrefsEncrypt loss { get; } = new(nameof(loss));
    public PlayerPrefsEncrypt LogoId { get; } = new(nameof(LogoId));
    public PlayerPrefsEncrypt Province { get; } = new(nameof(Province));
    public PlayerPrefsEncrypt Email { get; } = new(nameof(Email));
    public PlayerPrefsEncrypt Phone { get; } = new(nameof(Phone));
    public PlayerPrefsEncrypt Cup { get; } = new(nameof(Cup));
    public PlayerPrefsEncrypt Point { get; } = new(nameof(Point));
    public PlayerPrefsEncrypt RewardLeaguePoint { get; } = new(nameof(RewardLeaguePoint));
    public PlayerPrefsEncrypt leagueLevel { get; } = new(nameof(leagueLevel));
    public PlayerPrefsEncrypt leagueRank { get; } = new(nameof(leagueRank));
    public PlayerPrefsEncrypt LeagueId { get; } = new(nameof(LeagueId));
    public PlayerPrefsEncrypt CountryLevel { get; } = new(nameof(CountryLevel));
    public PlayerPrefsEncrypt CityLevel { get; } = new(nameof(CityLevel));
    public PlayerPrefsEncrypt OlympicQLStar { get; } = new(nameof(OlympicQLStar));
    public PlayerPrefsEncrypt SeasonCur { get; } = new(nameof(SeasonCur));
    public PlayerPrefsEncrypt SeasonStar { get; } = new(nameof(SeasonStar));
    public PlayerPrefsEncrypt Winstrike { get; } = new(nameof(Winstrike));
    public PlayerPrefsEncrypt CoachBagStep { get; } = new(nameof(CoachBagStep));
    public PlayerPrefsEncrypt PrevCoachBagStep { get; } = new(nameof(PrevCoachBagStep));

    /// <summary>The day of the month on which the daily gift was last taken.</summary>
    public PlayerPrefsEncrypt LastGetReward { get; } = new("LastLogin");

    public List<Wrestler> MyCards { get; set; } = [];

    /// <summary>The cards for the coming match.</summary>
    public List<Wrestler> MyDeck { get; set; } = [];

    public List<pack> Mypack { get; set; } = [];
    public List<Tecnique> MyTec { get; set; } = [];
    public List<singlet> MySinglets { get; set; } = [];
    public List<Power> Mypower { get; set; } = [];

    /// <summary>Four slots, in the order of <see cref="Booster.Names"/>, once the login has begun.</summary>
    public List<Booster> MyBoosters { get; set; } = [];

    /// <summary>Null until the player has chosen one.</summary>
    public Coach? Coach { get; set; }

    /// <summary>The coach's row of the table: level 0 and no shares without a coach.</summary>
    public CoachData CoachEffects => Coach?.Mydata ?? CoachData.None;

    /// <summary>What a new account starts with, from Data/rewards.json, by which the server opens it too.</summary>
    public static readonly (int Coins, int Gems) Starting = StartingOf(DataFiles.Read("rewards.json")["Registration"]);

    public void InitData()
    {
        (PlayerPrefsEncrypt Box, string Default)[] seeds =
        [
            (id, "1"), (imei, "null"), (name, "null"), (xp, "1"), (level, "1"), (coin, $"{Starting.Coins}"), (gem, $"{Starting.Gems}"),
            (Cup, "0"), (win, "0"), (loss, "0"), (LogoId, "0"), (Point, "0"), (RewardLeaguePoint, "0"),
        ];
        foreach (var (box, value) in seeds)
            box.Init(value);
    }

    private static (int, int) StartingOf(JsonData row) => (row["Coins"].Int, row["Gems"].Int);

    public int GetMatchCount() => win.GetInt() + loss.GetInt();

    public void AddWinStrike(int Count)
    {
        var prefs = Runtime.Current.Services.Prefs;
        int streak = Math.Clamp(prefs.GetInt(Winstrike.Key) + Count, -5, 10);
        prefs.SetInt(Winstrike.Key, streak);
        Winstrike.Set(streak);
    }

    public void AddCoachBag() => CoachBagStep.Set(Math.Clamp(CoachBagStep.GetInt() + 1, 0, CoachBagMeter.Steps));

    public void RetriveCoachBag() => CoachBagStep.Set(PrevCoachBagStep.GetInt());

    /// <summary>Changes the owned copy in place, so that the views which hold it see the new values.</summary>
    public void UpdateCard(Wrestler w) => MyCards.FindAll(card => card.GenId == w.GenId).ForEach(card => card.Clone(w));

    // New powers and techniques all have GenId 0 until the next login, so the id must match as well.
    public void UpdatePower(Power t) =>
        Mypower.FindAll(power => power.GenId == t.GenId && power.Id == t.Id).ForEach(power => power.Clone(t));

    public void UpdateTec(Tecnique t) => MyTec.FindAll(tec => tec.GenId == t.GenId && tec.Id == t.Id).ForEach(tec => tec.Clone(t));

    public void DeleteCard(Wrestler w)
    {
        GuiManager.ins.Loading.Hide();
        MyCards.RemoveAll(card => card.GenId == w.GenId);
    }

    public void updatePack(int place, int time) => Mypack.FindAll(slot => slot.place == place).ForEach(slot => slot.endtime = time);

    public void deletePack(int place) => Mypack.RemoveAll(slot => slot.place == place);

    /// <summary>For an empty slot, a blank pack that is not in the list.</summary>
    public pack FindPack(int place) => Mypack.FindLast(slot => slot.place == place) ?? new pack();
}
