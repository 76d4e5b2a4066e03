namespace Harvostel.Game.Cards;

/// <summary>What a rest is ended with. The numbers travel as "pricetype".</summary>
public enum RestPayment
{
    Free = -1,
    Coins,
    Gems,
    Energy,
}

// Members named by the game's defined surface are kept although nothing calls them yet.
/// <summary>The part of the message box that offers to end a card's rest for coins, gems or energy.</summary>
public sealed class EndRestMsg : Singleton<EndRestMsg>
{
    private readonly Node cardRoot = new Node().Sized(200, 300);
    private readonly SlabButton coinBtn, gemBtn, energyBtn;
    private int GenId, CoinPrice, GemPrice, EnergyPrice;

    public EndRestMsg()
    {
        coinBtn = PayButton(Icons.Coin, RestWithCoin).Named("rest with coins");
        gemBtn = PayButton(Icons.Gem, RestWithGem).Named("rest with gems");
        energyBtn = PayButton(Icons.Energy, RestWithEnergy).Named("rest with energy");
    }

    /// <summary>Each ending makes the day's next one dearer. The server counts them, so that another device asks the same.</summary>
    public static int EndedToday
    {
        get => Prefs.GetInt("RefreshTime");
        set => Prefs.SetInt("RefreshTime", value);
    }

    /// <summary>Takes the day's count from the login or from an ending that the server has accepted.</summary>
    public static void ReadCount(JsonData reply) => EndedToday = reply["RefreshTime"].Int;

    protected override void OnCreate() => EncryptDecrypt.ins.On<LoggedIn>(50, login => ReadCount(login.Reply));

    private Wrestler? Card => Profile.MyCards.Find(card => card.GenId == GenId);

    public static void RestWithVideoAd() => Analytics.Design($"EndRest:VideoAD:{Profile.level}");

    public void ShowPanel(int finishprice, int genid)
    {
        GenId = genid;
        (CoinPrice, GemPrice, EnergyPrice) = RestRules.Prices(finishprice);
        ShowPrice(coinBtn, CoinPrice, Profile.coin);
        ShowPrice(gemBtn, GemPrice, Profile.gem);
        ShowPrice(energyBtn, EnergyPrice, Profile.Energy);
        if (Card is { } card)
            WrestlerCard.Fill(cardRoot, card, compact: true).MyUpdate();
    }

    public void RestWithCoin() => Pay(RestPayment.Coins, CoinPrice, Profile.coin.GetLong());

    public void RestWithGem() => Pay(RestPayment.Gems, GemPrice, Profile.gem.GetLong());

    public void RestWithEnergy() => Pay(RestPayment.Energy, EnergyPrice, Profile.Energy.GetLong());

    public void RefreshNow() => Pay(RestPayment.Free, 0, 0);

    protected override Node Build() => new Row(36).With(cardRoot, new Column(14).With(coinBtn, gemBtn, energyBtn));

    private static SlabButton PayButton(Picture currency, Action pay) =>
        Buttons.Price(currency, pay).Also(button => button.Caption.Style = button.Caption.Style with { OutlineColour = Theme.White });

    private static void ShowPrice(SlabButton button, int price, PlayerPrefsEncrypt balance)
    {
        GamerDataPanel.ExchangeNum(button.Caption, price);
        button.Caption.Colour = balance.GetLong() < price ? SKColors.Red : SKColors.Black;
    }

    private void Pay(RestPayment payment, int price, long held)
    {
        // The rest may have run out while the box was open.
        if (held >= price && Card is { } card && card.RestUnix > NowUnix)
            EncryptDecrypt.ins.EndRest(card, payment, price);
        msgctrl.ins.Close();
    }
}
