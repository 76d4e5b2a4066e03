namespace Harvostel.Game.Events;

// Members named by the game's defined surface are kept although nothing calls them yet.
/// <summary>The tour through 84 cities: each costs coins to enter, and a win pays twice that and opens the next.</summary>
public sealed partial class GrandPrize : Singleton<GrandPrize>
{
    public int CountryLevel { get; private set; }
    public int CityLevel { get; private set; }
    public int MatchPrice { get; private set; }
    public int NowReward => GrandPrizeRules.WinPrices * MatchPrice;
    public string NowCityName => GrandPrizeMap.CityAt(CountryLevel, CityLevel);

    /// <summary>The opponent's cards, strongest first.</summary>
    public List<Wrestler> AwayDeck { get; } = [];

    public int Minpower => Numbers.Round(1.5f * AwayDeck[^1].GetRate());
    public int MaxPower => Numbers.Round(1.5f * AwayDeck[0].GetRate());

    /// <summary>The report of a win got no answer, so the server may stand a stop ahead.</summary>
    public bool WinUnanswered { get; set; }

    /// <summary>The last win moves the profile past the last country.</summary>
    public static bool IsFinished => Profile.CountryLevel.GetInt() > GrandPrizeRules.LastCountry;

    public void SetData()
    {
        ReadPosition();
        MatchPrice = GrandPrizeRules.Price(CountryLevel, CityLevel);
        SetAwayDeck();
        Redraw();
    }

    public void ReadPosition()
    {
        CountryLevel = Math.Clamp(Profile.CountryLevel.GetInt(), 0, GrandPrizeRules.LastCountry);
        CityLevel = IsFinished ? GrandPrizeRules.LastCity : Math.Clamp(Profile.CityLevel.GetInt(), 0, GrandPrizeRules.LastCity);
        // The cities have Persian names only: in English the mode's card gives the number of the stop instead.
        modeCard.Note.Text = IsFinished ? ChampionText
            : LanguegaManager.ins.Mylang == 0 ? $"{GrandPrizeMap.CountryName[CountryLevel]}، {NowCityName}" : $"Stop {Stop}";
        GrandNotif.IsOn = IsAtFirstStop;
    }

    public void SetAwayDeck()
    {
        int targetPower = GrandPrizeRules.TargetPower(CountryLevel, CityLevel);
        var pool = LocalDataCtrl.ins.WrestlersOf(GrandPrizeRules.RarityFor(targetPower));
        var cards = Enumerable.Range(0, 4).Select(_ => GrandPrizeRules.Opponent(Random.Pick(pool), targetPower, Random));
        AwayDeck.Clear();
        AwayDeck.AddRange(cards.OrderByDescending(card => card.GetRate()));

        var techniques = SquenceControler.ins.MatchPlayers.GrandTec;
        techniques.Clear();
        techniques.AddRange(GrandPrizeRules.Techniques(CountryLevel));
        GamerDataPanel.ExchangeNum(OveralPowerTxt, (Minpower + MaxPower) / 2);
    }

    /// <summary>The play button.</summary>
    public void GetCard()
    {
        if (WinUnanswered)
        {
            ReqNextLevel();
        }
        else if (!IsFinished)
        {
            // The choice of a deck has the tab bar, and what lies under it is the main menu.
            Node.Hide();
            GuiManager.ins.CurMenu = GuiManager.MenuType.Match;
            GuiManager.ins.ShowPrematchMenu(2);
        }
    }

    public void Setp2Name() => EndGameWindow.ins.P2NameTxt.Text = NowCityName;

    public void ReqNextLevel()
    {
        Setp2Name();
        var (country, city) = GrandPrizeRules.Next(CountryLevel, CityLevel);
        EncryptDecrypt.ins.UpdateGrandPrize(country, city);
    }

    public void NextLevelTest() => ReqNextLevel();

    public void NextLevelSuccesfull()
    {
        var (country, city) = GrandPrizeRules.Next(CountryLevel, CityLevel);
        Profile.CountryLevel.Set(country);
        Profile.CityLevel.Set(city);
        SetData();
    }

    protected override void OnCreate()
    {
        GuiManager.ins.SelectModeMenu.Add(30, modeCard);
        EncryptDecrypt.ins.On<TeamReceived>(65, _ => ReadPosition());
    }

    protected override void OnEnable()
    {
        (GuiManager.ins.CurrentMode, GuiManager.ins.CurMenu) = (GrandPrizeMode.Only, GuiManager.MenuType.Cards);
        SetData();
    }

    private bool IsAtFirstStop => (CountryLevel, CityLevel) == (0, 0);

    private string Stop => $"{CountryLevel * GrandPrizeMap.CitiesPerCountry + CityLevel + 1}/{GrandPrizeMap.CityName.Count}";

    private void Close()
    {
        SoundManager.ins.CloseWin();
        Node.Hide();
        GuiManager.ins.ShowMainMenu();
    }
}
