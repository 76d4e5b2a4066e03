namespace Harvostel.Game.Shop;

/// <summary>
/// One timed offer: its caption, its cards revealed one by one, what it adds besides, its price and a take button. The menu has a
/// window of each offer and the shop a tile, which opens the window. Showing it fills it anew.
/// </summary>
public sealed partial class SpecialOffer : Component
{
    public const string LegendKey = "NowLegendName";
    private const float RevealGap = 0.4f, ButtonsDelay = 2;

    public enum Look
    {
        /// <summary>A window of the main menu.</summary>
        Window,

        /// <summary>A tile of the shop, which opens the window of its offer.</summary>
        ShopTile,

        /// <summary>A tile of a window of several offers, taken where it stands.</summary>
        Panel,
    }

    private readonly AudioSource As = new(), AS = new();
    private readonly List<Wrestler> shown = [];
    private readonly string name;

    /// <param name="name">Of the take button.</param>
    /// <param name="offerid">Chooses the fanfare of the opened window.</param>
    /// <param name="isSpecialOffer">For a shop tile: it stands for the starter offer, not the card offer.</param>
    public SpecialOffer(Look look, string name, SKColor accent, int offerid = 0, bool isSpecialOffer = false) =>
        (Kind, this.name, Accent, Offerid, IsSpecialOffer) = (look, name, accent, offerid, isSpecialOffer);

    public SKColor Accent { get; }
    public Look Kind { get; }
    public bool IsShopOffer => Kind == Look.ShopTile;
    public int Offerid { get; }
    public bool IsSpecialOffer { get; }
    public string mySku { get; private set; } = "";
    public int Coin { get; private set; }
    public int Gem { get; private set; }
    public int energy { get; private set; }
    public string LegendName { get; private set; } = "";
    public int remaintime { get; private set; }

    /// <summary>Closing the window returns to the shop.</summary>
    public bool CameFromeShop { get; set; }

    /// <summary>The cards on show, in order: this window's own, whatever another window shows.</summary>
    public IReadOnlyList<Wrestler> Cards => shown;

    public void ShowOfferWin(string Sku)
    {
        if (CameFromeShop)
            GuiManager.ins.ShopPanel.Hide();
        if (SquenceControler.Mode.HoldsBackOffers)
        {
            Node.Hide();
            return;
        }
        mySku = Sku;
        StopTasks();
        if (!IsShopOffer)
            Node.Show();
        if (Kind == Look.Window && !Buybtn.IsOn)
            Run(ShowButtonsSoon());
        Run(SetData(Sku));
    }

    public void SetNewCardOffer()
    {
        Log.LogInformation("SetNewCardOffer");
        Prefs.SetString(LegendKey, OfferRules.NextLegend(Prefs.GetString(LegendKey, "ostrune")));
        Prefs.SetInt(OfferManager.SetTimeKey, NowUnix + OfferRules.EndCardtime);
        LegendName = Prefs.GetString(LegendKey, Offers.Legends[0].Key);
        ShowOfferWin(Offers.CardOffer);
    }

    /// <summary>Counts down to the end of the legend: twice its length from the moment it was set.</summary>
    public void SetTime()
    {
        if (Kind != Look.Window)
            return;
        CancelCalls(StartOfferTimer);
        remaintime = Prefs.GetInt(OfferManager.SetTimeKey) + OfferRules.EndCardtime - NowUnix;
        StartOfferTimer();
    }

    public void StartOfferTimer()
    {
        remaintime--;
        var (text, ticks) = OfferRules.Countdown(remaintime);
        if (text is not null)
            OfferTimeTxt.Text = text;
        if (ticks)
            After(1, StartOfferTimer);
    }

    public void CloseWindow()
    {
        if (CameFromeShop)
            GuiManager.ins.ShopPanel.Show();
        CameFromeShop = false;
        Node.Hide();
    }

    public void ActiveBuyBtn()
    {
        Buybtn.Show();
        ExitBtn?.Show();
    }

    public void ShowBuyPanel()
    {
        AS.PlayOneShot(Offerid is 1 or 3 ? Sfx.Sfx1 : Sfx.Sfx2);
        LocalDataCtrl.ins.SayOfferNames(Reporter, shown);
        Analytics.Design("BuyOffer:Show_" + mySku);
    }

    public void BuyOffer()
    {
        if (IsShopOffer)
        {
            var offers = OfferManager.ins;
            var (window, sku) = IsSpecialOffer
                ? (offers.MenuSpecialOffer, Prefs.GetString("LastSpecialOffer", Offers.Starter))
                : (offers.MenuCardOffer, Offers.CardOffer);
            window.CameFromeShop = true;
            window.ShowOfferWin(sku);
            return;
        }
        Buybtn.Hide();
        OfferManager.ins.BuyLoading.Show();
        if (!EncryptDecrypt.ins.TakeOffer(mySku, Gem, Coin, energy))
            OfferManager.ins.DeliveryFailed();
    }

    public void DeactiveLoading() => OfferManager.ins.BuyLoading.Hide();

    /// <summary>The offer has been delivered: the window goes, and the menu follows.</summary>
    public void Leave()
    {
        CameFromeShop = false;
        Node.Hide();
    }

    protected override void OnEnable()
    {
        if (Kind != Look.Window)
            return;
        Buybtn.Hide();
        ExitBtn?.Hide();
    }

    protected override void OnDisable() => Hush();

    private void Hush()
    {
        if (LocalDataCtrl.ins.OfferReporter == Reporter)
            LocalDataCtrl.ins.HushOffer();
    }

    // Real time, so that a window that opens over a paused mini-game still reveals its cards and offers a way out.
    private IEnumerable<Wait> ShowButtonsSoon()
    {
        yield return Wait.RealSeconds(ButtonsDelay);
        ActiveBuyBtn();
    }

    private IEnumerable<Wait> SetData(string Sku)
    {
        Hush();
        CardRoot.DestroyChildren();
        shown.Clear();
        mySku = Sku;
        OfferTimeTxt.Text = "";
        Offer offer;
        bool reveals = true;
        if (Sku == Offers.CardOffer)
        {
            LegendName = Prefs.GetString(LegendKey, Offers.Legends[0].Key);
            EncryptDecrypt.ins.LegendName = LegendName;
            var legend = Offers.LegendOf(LegendName);
            offer = legend.Offer;
            (WinCaption.Text, CardAka.Text) = (legend.Caption, legend.Aka);
            SetTime();
            reveals = Kind != Look.ShopTile;
        }
        else
        {
            offer = Offers.Specials.GetValueOrDefault(Sku) ?? Offers.Packs.GetValueOrDefault(Sku) ?? new Offer();
            (WinCaption.Text, CardAka.Text) = Captions.GetValueOrDefault(Sku, ("", ""));
        }
        (Gem, Coin, energy) = (offer.Gem, offer.Coin, offer.Energy);
        ShowAmounts(Sku);

        foreach (var card in offer.Cards())
        {
            card.GenId = -1;
            shown.Add(card);
            var view = Place(WrestlerCard.ForShow(card, CardWidth(offer, Kind)));
            if (!reveals)
                continue;
            view.Pop(0.3f);
            As.PlayOneShot(Sfx.CardSfx);
            yield return Wait.RealSeconds(RevealGap);
        }
        if (Kind == Look.Window)
            ShowBuyPanel();
    }
}
