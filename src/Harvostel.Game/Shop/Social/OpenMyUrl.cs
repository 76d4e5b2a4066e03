namespace Harvostel.Game.Shop;

// Members named by the game's defined surface are kept although nothing calls them yet.
/// <summary>The window that asks for a rating or for feedback, and the one that leads to the game's pages elsewhere.</summary>
public sealed partial class OpenMyUrl : Singleton<OpenMyUrl>
{
    private const string LikedKey = "RateSystem_IsLike";

    private static readonly (string Event, string Caption)[] Complaints =
    [
        ("BadFeedBack:LowGraphic", "گرافیک بازی ضعیفه"),
        ("BadFeedBack:LoseAndOpp", "حریف ها خیلی قوی هستن"),
        ("BadFeedBack:ServerError", "ارتباط با سرور قطع میشه"),
        ("BadFeedBack:NotIntrest", "بازی برام جذاب نیست"),
    ];

    public static int CheckForRate() => Prefs.GetInt(LikedKey);

    public static void GotoTeleram() => SocialClicked(SocialPage.Telegram);

    public static void GotoInstagram() => SocialClicked(SocialPage.Instagram);

    public static void GotoRubika() => SocialClicked(SocialPage.Rubika);

    public static void OpenVolleyballGame()
    {
        Prefs.SetInt("VolleyBallOfferClick", 1);
        var links = GameSettings.Current.Links;
        var (name, page) = EncryptDecrypt.ins.NowMarket == EncryptDecrypt.market.bazzar
            ? ("Volleyball:MarketClicked:Bazzar:", links.VolleyballCafeBazaar)
            : ("Volleyball:MarketClicked:Myket:", links.VolleyballMyket);
        Analytics.Design(name + Segmenation.ins.MySegment);
        Links.Open(page);
    }

    /// <summary>Whether the rating window, the pages or the ad ladder is up, so that no second one covers it.</summary>
    public static bool IsAfterMatchWindowUp => ins.RateWin.IsShown || ins.SocialWin.IsShown || AdsOffer.ins.IsShown;

    /// <summary>Back in the menu after a match, once what it earned has landed.</summary>
    public void MatchEnded()
    {
        ShowRate();
        SocialMediaIvite();
    }

    public void ShowRate()
    {
        if (!GameController.ins.WinLastGame || Profile.level.GetInt() <= 3)
            return;
        int chanse = Random.Below(100);
        Log.LogDebug("Rating prompt, roll {Roll}", chanse);
        if (chanse < 20 && Prefs.GetInt("VoteClicked", 1) <= 0)
        {
            Analytics.Design("Vote:Show");
            RateWin.Show();
        }
        else if (chanse is >= 20 and < 50)
            After(1, OfferManager.ins.ShowOneOffer);
    }

    public void SetFirstReaction(int star)
    {
        ShowStars(star);
        if (star is >= 2 and <= 5)
            Analytics.Design($"FeedBack:{star}star");
    }

    public void SetBadReaction(int answer)
    {
        if (Complaints.ElementAtOrDefault(answer).Event is { } complaint)
            Analytics.Design(complaint);
        msgctrl.ins.InfoMsg(
            "ممنون", "از این که نظرتون رو با ما در میان گذاشتین بسیار ممنونیم، ما تک تک نظرات رو برای بهبود بازی بررسی میکنیم!");
        RateWin.Hide();
    }

    public void GamerGiveRate()
    {
        Prefs.SetInt(LikedKey, 1);
        IntentCtrl.Like();
        Analytics.Design("Vote:Gived");
        RateWin.Hide();
    }

    public void GoUrl(string url)
    {
        Links.Open(url);
        if (RateWin.IsShown)
            Prefs.SetInt("ClickVote1", 1);
    }

    public void SocialMediaIvite()
    {
        if (Profile.win.GetInt() < 4 || Random.Below(30) < 26 || IsAfterMatchWindowUp)
            return;
        Analytics.Design("SocialMedia:Show");
        SocialWin.Show();
    }

    protected override void OnEnable() => ShowStars(0);

    private static void SocialClicked(SocialPage page)
    {
        Analytics.Design($"SocialMedia:{page.Name}Opened");
        page.Open();
    }
}
