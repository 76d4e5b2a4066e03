/*
 * Keeps the festival's configuration and the player's stars, and moves between its pages. OnCreate
 * builds the controls and subscribes to the events that bring the rest: the configuration, the
 * login reply and the end of loading. The last of these starts the countdown, which rewrites the
 * remaining time each second. Stars are copied from server replies, and the ranking window later
 * counts up to them.
 */
namespace Harvostel.Game.Events;

/// <summary>The festival: a timed race for the stars that won matches bring. It is always on, since it counts down on the main
/// menu.</summary>
public sealed partial class FestivalManager : Singleton<FestivalManager>
{
    /// <summary>
    /// An empty configuration stands in until Initialize, so the festival counts as inactive and
    /// nothing here meets a null.
    /// </summary>
    private FestivalConfig config = new();
    /// <summary>
    /// Set at login and kept until loading ends, when it becomes a greeting.
    /// </summary>
    private string? prizeNews;

    public bool IsFesivalActive => config.festivalIsActive;

    /// <summary>Only the server counts them.</summary>
    public int MyStar { get; private set; }

    /// <summary>
    /// Stores the configuration first, because both the booster flag and the texts are read from
    /// it.
    /// </summary>
    public void Initialize(FestivalConfig festival)
    {
        config = festival;
        BoosterManager.ins.IsFestivalRunning = IsFesivalActive;
        ShowConfiguration();
    }

    /// <summary>
    /// The stars are taken only from an active festival, but the prize is for the previous one, so
    /// it is checked separately.
    /// </summary>
    public void ReadLogin(JsonData reply)
    {
        var festival = reply["Festival"];
        if (festival["active"].Int == 1)
            MyStar = festival["stars"].Int;
        if (festival["prizeGems"].Int is > 0 and var gems)
            prizeNews = $"برای رتبه ات در جشنواره گذشته {gems} الماس جایزه گرفتی!";
    }

    /// <summary>
    /// Takes the server's new total instead of adding the win's stars to the old one. A win worth
    /// no festival stars leaves the total alone.
    /// </summary>
    public void ReadWin(JsonData reply)
    {
        if (reply["FestivalWinStar"].Int > 0)
            MyStar = reply["TotalFestivalStar"].Int;
    }

    /// <summary>The next ranking window counts up from here, and asks for the board again.</summary>
    public void MatchStarted() => (Prev_Star, RankIsUpdated) = (MyStar, false);

    public void RunFestivalTimer()
    {
        // Stops a countdown from an earlier call, which would otherwise run alongside the new one.
        StopTasks();
        Run(UpdateFestivalTimer());
        if (prizeNews is { } news)
            GuiManager.ins.Greetings.Take(30, () => Greetings.Message("تبریک!", news));
        // Cleared so that the greeting is not queued again. The queued one holds its own copy in
        // news.
        prizeNews = null;
    }

    /// <summary>
    /// Works from the clock each time instead of counting down, so a late tick causes no drift.
    /// </summary>
    public void CheckFestivalTime() =>
        MenuBtn_RemainTimeText.Text = remainTime.Text = FestivalRules.Countdown(NowUnix, config.StartUnix, config.EndUnix);

    /// <summary>
    /// Serves the menu tile and also the ranking page's close action, when the canvas is already
    /// open.
    /// </summary>
    public void ShowMainMenu()
    {
        MyCanvas.BringToFront();
        MyCanvas.Show();
        SwitchTo(MainMenuWindow);
    }

    public void CloseFestival()
    {
        SoundManager.ins.Click();
        MyCanvas.Hide();
    }

    /// <summary>
    /// Changes the music as well as the page; CloseOffer changes it back, so the offer should be
    /// left that way.
    /// </summary>
    public void ShowOffer()
    {
        SoundManager.ins.ChangeToBraskel();
        SwitchTo(OfferWindow);
    }

    public void CloseOffer()
    {
        SoundManager.ins.ChangeToMenu();
        SwitchTo(MainMenuWindow);
    }

    protected override void OnCreate()
    {
        GuiManager.ins.MainMenu.Add(MenuSpot.Left, 40, MenuBtn);
        // Comes before the subscriptions below, so the canvas is complete when their handlers use
        // it.
        Layers.ins[Layer.Pages].Add(BuildCanvas());
        var AllStarBoosterPrice = BoosterShopManager.ins.AddShelf(
            BoosterKind.Star, Icons.Gift, pack => EncryptDecrypt.ins.BuyStarBooster(BoosterShopManager.PackSizes[pack]));
        foreach (var price in AllStarBoosterPrice)
            price.Text = "دریافت";
        EncryptDecrypt.ins.On<ConfigurationRead>(80, read => read.Configuration.ApplyFestival());
        EncryptDecrypt.ins.On<LoggedIn>(110, login => ReadLogin(login.Reply));
        GuiManager.ins.On<LoadingEnded>(20, _ => RunFestivalTimer());
    }

    /// <summary>
    /// Shows one page and hides the rest. InfoRoot is in the list though it is not a page, so an
    /// open ticket explanation closes with each switch.
    /// </summary>
    private void SwitchTo(Page window)
    {
        SoundManager.ins.Click();
        foreach (var other in (Node[])[MainMenuWindow, RankingWindow, OfferWindow, InfoRoot])
            other.IsOn = other == window;
        ParticalSystem.IsOn = window != OfferWindow;
    }

    /// <summary>
    /// Has no end of its own and runs until its task is stopped.
    /// </summary>
    private IEnumerable<Wait> UpdateFestivalTimer()
    {
        while (true)
        {
            CheckFestivalTime();
            yield return Wait.Seconds(1);
        }
    }
}
