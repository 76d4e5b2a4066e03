namespace Harvostel.Game.State;

/// <summary>Why the message box is up, and so what its price button does.</summary>
public enum MsgBoxType
{
    CoinConvert,
    GemNeed,
    Info,
    info,
    question,
    finishpack,
    RestCoinNeed,
    GrandPrize,
    mustupdate,
}

// Members named by the game's defined surface are kept although nothing calls them yet.
/// <summary>The game's one message box. A new message replaces the one that is up.</summary>
public sealed partial class msgctrl : Singleton<msgctrl>
{
    private long missingCoins;
    private Action? resume;
    private Action? closed;

    public MsgBoxType MyType { get; set; }

    /// <summary>The gems that the price button asks.</summary>
    public int Price { get; private set; }

    public bool isEn { get; } = GameSettings.Current.IsEnglish;

    /// <param name="onClosed">Runs when the player closes this message; not when another replaces it.</param>
    public void InfoMsg(string MsgCaption, string MsgText, Action? onClosed = null)
    {
        Show(MsgCaption, MsgText, MyType == MsgBoxType.mustupdate ? UpdateBtn : InfoBtn);
        closed = onClosed;
    }

    public void InfoMsgLocked(string MsgCaption, string MsgText) => Show(MsgCaption, MsgText, controls: null);

    public void InfoMsgWithotCap(string MsgText, Action? onClosed = null) => InfoMsg(isEn ? "Message" : "پیام", MsgText, onClosed);

    /// <summary>For a failure that the game cannot go on from: its one button tries again.</summary>
    public void RetryMsg(string caption, string text, Action retry)
    {
        Show(caption, text, RetryBtn, Icons.Warning);
        closed = retry;
    }

    public void ShowMessage(string t, MsgBoxType ty = MsgBoxType.info, Action<bool>? R = null) =>
        InfoMsgWithotCap(t, () => R?.Invoke(ty != MsgBoxType.question));

    public void TecInfo() => InfoMsg(
        "تکنیک",
        "در بخش تکنیک می توانید تکنیک های خود راارتقاء دهید یا تکنیک های جدید به دست آورید، "
        + "همچنین می توانید با انجام بازی انرژی لازم برای ارتقاء را کسب کنید");

    public void MustUpdate()
    {
        MyType = MsgBoxType.mustupdate;
        InfoMsg("آپدیت بازی",
            "یه خبر فوق العاده! بازی با کشتی گیرای جدید و تغییرات جدیدی که مدنظر شما بود آپدیت شد! لطفا بازی رو آپدیت کنین ");
    }

    /// <summary>Offers missing coins for gems.</summary>
    /// <param name="whenCredited">What the player was about to do; it goes on once the coins have arrived.</param>
    /// <param name="kind">What the coins are for, which sets their rate and where a refusal leads; left out, the kind stands.</param>
    public void ShowCoinConverMSG(string t, long NeedCoin, Action? whenCredited = null, MsgBoxType? kind = null)
    {
        MyType = kind ?? MyType;
        OfferCoins(t, NeedCoin, CoinExchange.GemsFor(NeedCoin), whenCredited);
    }

    /// <summary>The same offer at the shop's rate.</summary>
    public void ShowCoinConverMSGAtShopRate(string t, int NeedCoin, Action? whenCredited = null) =>
        OfferCoins(t, NeedCoin, CoinExchange.GemsAtShopRate(NeedCoin), whenCredited);

    public void GotoShopMsg()
    {
        Show(
            isEn ? "Not Enough Gem" : "الماس کافی نیست",
            isEn ? "Not Enough Gem, Go to Shop? " : "الماس شما کافی نیست، تشریف میبرین فروشگاه؟",
            YesNoPanel,
            Icons.Gem);
        if (MyType != MsgBoxType.GrandPrize)
            return;
        GuiManager.ins.PrematchMenu.Hide();
        GuiManager.ins.ActiveNesseries();
    }

    /// <summary>The price button.</summary>
    public void OK()
    {
        if (MyType is MsgBoxType.CoinConvert or MsgBoxType.RestCoinNeed or MsgBoxType.GrandPrize)
            BuyMissingCoins();
        else if (MyType == MsgBoxType.finishpack)
            FinishPackNow();
    }

    public void Yes()
    {
        Hide();
        GuiManager.ins.LeaveForShop();
    }

    public void No()
    {
        if (MyType == MsgBoxType.GrandPrize)
            GuiManager.ins.ShowGrandPrize();
        Hide();
    }

    public void Close()
    {
        if (MyType == MsgBoxType.mustupdate)
            return;
        var handler = closed;
        Hide();
        handler?.Invoke();
    }

    public static void UpdateGame() => Links.OpenStorePage();

    private void OfferCoins(string text, long missing, int gems, Action? whenCredited)
    {
        ShowPrice(isEn ? "Not Enough coin" : "سکه کافی نیست", text, gems, Icons.Coin);
        (missingCoins, resume) = (missing, whenCredited);
    }

    // One operation takes the gems and grants the coins, so a failure cannot leave the player with neither.
    private void BuyMissingCoins()
    {
        if (Profile.gem.GetInt() < Price)
        {
            GotoShopMsg();
            return;
        }
        if (MyType == MsgBoxType.RestCoinNeed)
        {
            Analytics.Resource(ResourceFlow.Source, "Coin", Price * CoinExchange.CoinsPerGem, "Train", "RestCoinNeed");
            Analytics.Resource(ResourceFlow.Sink, "Gem", Price, "Train", "RestCoinNeed");
        }
        EncryptDecrypt.ins.ConvertGemtoCoinV2(Price, CoinExchange.CoinsFor(MyType, Price, missingCoins), resume);
        Hide();
    }

    private void Hide()
    {
        (closed, resume) = (null, null);
        // Left standing, this kind would send the player to the grand prize from the next question about gems, wherever it is asked.
        if (MyType == MsgBoxType.GrandPrize)
            MyType = MsgBoxType.Info;
        Node.Hide();
    }
}
