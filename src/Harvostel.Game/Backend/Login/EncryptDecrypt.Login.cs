namespace Harvostel.Game.Backend;

// The login chain: who the player is, then the profile, the cards and the team. Features react to its moments through
// On, each at an order of its own; the login names none of them.
public sealed partial class EncryptDecrypt
{
    private readonly Reactions<LoginMoment> loginReactions = new();

    /// <summary>The stored identity of an account that was entered by e-mail.</summary>
    public const string BoundAccountKey = "LogginedUserAcount";

    /// <summary>The address that the account is bound to, as this device last bound or entered it.</summary>
    public const string BoundAddressKey = "BoundAddress";

    /// <summary>The stored identity of a device that has none of its own.</summary>
    public const string MadeIdentityKey = "imei";

    private const int LeastCards = 5;

    /// <summary>The name of the game's page that the social links open.</summary>
    public string InstagramId { get; private set; } = "";

    /// <summary>What stands for this player in the server's lists, which never hold identities.</summary>
    public string PublicId { get; private set; } = "";

    /// <summary>The request for a rating, naming this build's store.</summary>
    public string VoteMarketCap => NowMarket == market.bazzar
        ? "حمایت های شما باعث دلگرمی ماست، لطفا با دادن رای در کافه بازار از ما حمایت کنید!"
        : "حمایت های شما باعث دلگرمی ماست، لطفا با دادن رای در مایکت از ما حمایت کنید!";

    /// <summary>Whether a list's "imei" names this player.</summary>
    public bool IsMe(string id) => id.Length > 0 && (id == imei || id == PublicId);

    /// <summary>Lets a feature react to a moment of the login, in rising order of <paramref name="order"/>.</summary>
    public void On<TMoment>(int order, Action<TMoment> reaction) where TMoment : LoginMoment => loginReactions.On(order, reaction);

    /// <summary>For the start-up's own parts, which pass the moments that they own.</summary>
    internal TMoment Raise<TMoment>(TMoment moment) where TMoment : LoginMoment => loginReactions.Raise(moment);

    public void CheckInternet() => RemoteConfigue.ins.After(1, RemoteConfigue.ins.GetConfigeAction);

    public void NowStart()
    {
        CancelCalls();
        GuiManager.ins.NowStart();
        loading.ins.BundleTxt.Text = GameSettings.Version;
        GetIMEI();
        Analytics.Initialize();
    }

    public void GetIMEI()
    {
        string bound = Prefs.GetString(BoundAccountKey, "none");
        imei = bound != "none" ? bound : Services.Device.UniqueId is { Length: > 0 } device ? device : MadeIdentity();
        Profile.imei.Set(imei);
        login();
    }

    public void GetFromServer() => login();

    public void login()
    {
        loading.ins.Loadingimei.Text = Secrets.MaskString(imei);
        loading.ins.Reset();
        Unanswered.Clear();
        loginReactions.Raise(new LoginReloading());
        LoginStep("LoginDev.php", "دریافت اطلاعات تیم")
            .Requiring(reply => reply["State"].Text == "notfound" || reply.Has("id"))
            .OnFailure(_ => OfferLoginAgain(ConnectionText))
            .Send(ReceiveLogin);
    }

    public void MyCard() => LoginStep("MyCard.php", "دریافت کشتی گیران")
        .Requiring(reply => reply["allCards"].IsArray)
        .OnFailure(reply => ShowServerError($"MyCard.php: {reply.Status}", stops: true))
        .Send(ReceiveCards);

    public void MyPackPowerSingletTec() =>
        LoginStep("MyPackPowerSingletTec.php", "دریافت فنون-دوبنده-نیروها", new() { ["userid"] = UserId })
        .OnFailure(_ => OfferLoginAgain(ConnectionCaption))
        .Send(ReceiveTeam);

    private static string MadeIdentity()
    {
        if (Prefs.GetString(MadeIdentityKey, "null") == "null")
            Prefs.SetString(MadeIdentityKey, Services.Device.NewId().ToString());
        return Prefs.GetString(MadeIdentityKey);
    }

    /// <summary>The chain shows a caption on the loading screen instead of the busy overlay.</summary>
    private ServerRequest LoginStep(string operation, string caption, JsonObject? body = null)
    {
        loading.ins.NowFuncTxt.Text = caption;
        loading.ins.FillLoading();
        return Request(operation, body).WithoutOverlay();
    }

    private void OfferLoginAgain(string text) => msgctrl.ins.RetryMsg(ConnectionCaption, text, login);

    private void ReceiveLogin(JsonData reply)
    {
        loading.ins.AllUserCountTxt.Text = "تعداد کل کاربران ثبت شده : " + NumberFormatter.FormatNumber(reply["usercount"].Text);
        if (reply["State"].Text == "notfound")
        {
            loginReactions.Raise(new PlayerNotFound());
            loading.ins.FillLoading();
            loading.ins.After(3, loading.ins.Endloading);
            return;
        }

        ProfileReader.Read(reply, Profile);
        Profile.Winstrike.Set(Prefs.GetInt(Profile.Winstrike.Key));
        LocalDataCtrl.ins.StartTimer(reply["nowunix"].Int);
        (InstagramId, PublicId) = (reply["InstagramId"].Text, reply["publicId"].Text);
        setCardCountLimit();
        loginReactions.Raise(new LoggedIn(reply));
        MyCard();
    }

    private void ReceiveCards(JsonData reply)
    {
        // A card that this build's catalogue lacks could not be shown, so it is left on the server.
        if (Profile.MyCards.Count == 0)
            Profile.MyCards.AddRange(
                reply["allCards"].Items.Select(card => new Wrestler().SetJson(card)).Where(card =>
                    LocalDataCtrl.ins.FindWrestler(card.Id) is not null));

        if (Profile.MyCards.Count < LeastCards)
            loginReactions.Raise(new CardsTooFew());
        else
            MyPackPowerSingletTec();
    }

    private void ReceiveTeam(JsonData reply)
    {
        ProfileReader.ReadTeam(reply, Profile);
        if (!loginReactions.Raise(new TeamReceived(reply)).EndTaken)
            loading.ins.Endloading();
    }
}
