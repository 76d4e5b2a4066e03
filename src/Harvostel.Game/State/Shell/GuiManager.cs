namespace Harvostel.Game.State;

// Members named by the game's defined surface are kept although nothing calls them yet.
/// <summary>The root of the menus: it switches the five tabs, and knows which kind of match comes next.</summary>
public sealed partial class GuiManager : Singleton<GuiManager>
{
    private readonly Reactions<MenuMoment> reactions = new();

    /// <summary>The windows that greet the player, which take turns.</summary>
    public Greetings Greetings { get; } = new();

    public enum GameMode
    {
        SeasonMatch,
        Exibition,
        GrandPrize,
        GardanShekanan,
        Toure2,
        CrazyCard,
    }

    public enum MenuType
    {
        Match,
        Cards,
        Shop,
        Tec,
        Event,
    }

    /// <summary>The kind of <see cref="CurrentMode"/>. Choosing the kind that is already chosen keeps its variant.</summary>
    public GameMode gameMode
    {
        get => CurrentMode.Kind;
        set => CurrentMode = CurrentMode.Kind == value ? CurrentMode : MatchModes.Of(value);
    }
    public MenuType CurMenu { get; set; }

    /// <summary>The coins that one video in the shop pays.</summary>
    public int shopadcoin { get; private set; }

    /// <summary>2 when the shop last showed the doubled rewards of the golden hour, else 1.</summary>
    public int ShopVideoFactor { get; private set; } = 1;

    /// <summary>Lets a feature react to a moment of the menus, in rising order of <paramref name="order"/>.</summary>
    public void On<TMoment>(int order, Action<TMoment> reaction) where TMoment : MenuMoment => reactions.On(order, reaction);

    /// <summary>For the shell's own parts, which pass the moments that they own.</summary>
    internal TMoment Raise<TMoment>(TMoment moment) where TMoment : MenuMoment => reactions.Raise(moment);

    public static string FormatTime(long seconds) => Durations.Words(seconds);

    public static void ExitGame() => Runtime.Current.Quit();

    public void NowStart()
    {
        CurMenu = MenuType.Match;
        reactions.Raise(new MenusStarted());
    }

    public void StartMenu() => ShowMainMenu();

    public void ShowMainMenu()
    {
        ShowEditdeck();
        ActiveNesseries();
        MainMenuObj.Show();
        SelectModeMenu.Node.Hide();
        Downbtn.ChangeBtn(DownBtn.MatchTab);
        reactions.Raise(new MainMenuShown());
        MenuWrestlers.Show();
        MainMenu.Node.Show();
        if (CurMenu != MenuType.Match)
            SwitchTo(MenuType.Match, MainMenu);
    }

    public void ShowCardsMenu()
    {
        SoundManager.ins.Click();
        LeaveMainMenu();
        bool switched = CurMenu != MenuType.Cards;
        if (switched)
        {
            ScreenSwitcher.Play("Switch");
            ClearNewCards();
            Downbtn.ChangeBtn(DownBtn.CardsTab);
            SwitchTo(MenuType.Cards, CardsMenu);
        }
        reactions.Raise(new CardsTabShown(switched));
    }

    public void ShowEventMenu()
    {
        SoundManager.ins.Tap();
        LeaveMainMenu();
        if (CurMenu == MenuType.Event && EventMenu.IsOn)
            return;
        ScreenSwitcher.Play("Switch");
        Downbtn.ChangeBtn(DownBtn.EventsTab);
        SwitchTo(MenuType.Event, EventMenu);
    }

    public void ShowShopMenu()
    {
        LeaveMainMenu();
        Downbtn.ChangeBtn(DownBtn.ShopTab);
        shopadcoin = ShopRules.VideoCoins(Profile.level.GetInt());
        LocalDataCtrl.ins.CheckGoldTime();
        bool golden = Prefs.GetInt("GoldenTime", 1) >= 2;
        ShopVideoFactor = golden ? ShopRules.GoldenFactor : 1;
        int energy = ShopRules.VideoEnergy;
        (ShopCoinTxt.Text, ShopEnergyTxt.Text) = golden
            ? ($"{shopadcoin}+{shopadcoin}", $"{energy}+{energy}")
            : ($"{shopadcoin}", $"{energy}");
        if (CurMenu != MenuType.Shop)
            SwitchTo(MenuType.Shop, ShopPanel);
    }

    public void ShowTecMenu()
    {
        if (CurMenu == MenuType.Tec)
            return;
        LeaveMainMenu();
        Downbtn.ChangeBtn(DownBtn.TecTab);
        SwitchTo(MenuType.Tec, TecMenu);
    }

    public void ShowSelectModePanel()
    {
        SoundManager.ins.Click();
        SelectModeMenu.Node.Show();
        reactions.Raise(new ModesShown());
    }

    /// <summary>Opens the shop from wherever the player found the gems too few.</summary>
    public void LeaveForShop()
    {
        foreach (var window in new[] { Layer.Screens, Layer.Pages, Layer.Windows }.SelectMany(layer => Layers.ins[layer].Children).ToList())
            window.Hide();
        ActiveNesseries();
        ShowShopMenu();
    }

    public void ActiveNesseries()
    {
        Downbtn.Node.Show();
        GamerDataPanelObj.Show();
    }

    /// <summary>The player has been greeted in this run. A login that runs again in it, as after binding an address, brings no greeting
    /// back.</summary>
    public bool Greeted { get; private set; }

    /// <summary>Lets the next login greet again, for another player on this device, and drops what waited to greet the last one.
    /// </summary>
    public void ForgetGreeting()
    {
        Greeted = false;
        Greetings.Drop();
    }

    /// <summary>Decides what greets the player once the loading screen has gone.</summary>
    public void ActiveMenuBtn()
    {
        reactions.Raise(new MenuReached());
        if (Greeted)
            return;
        Greeted = true;
        bool beginner = Profile.level.GetInt() <= 3;
        if (beginner)
            Run(HighlightPlayButton());
        reactions.Raise(new PlayerGreeted(beginner));
    }

    private void LeaveMainMenu()
    {
        ShowEditdeck();
        SelectModeMenu.Node.Hide();
    }

    private void SwitchTo(MenuType menu, Node page)
    {
        CurMenu = menu;
        foreach (var tab in (Node[])[MainMenu, CardsMenu, ShopPanel, TecMenu, EventMenu])
            tab.IsOn = tab == page;
    }

    private IEnumerable<Wait> HighlightPlayButton()
    {
        while (true)
        {
            yield return Wait.Seconds(1);
            MainMenu.OutLinePlayMatch.Show();
            yield return Wait.Seconds(1);
            MainMenu.OutLinePlayMatch.Hide();
            if (CurMenu != MenuType.Match)
                yield break;
            yield return Wait.Seconds(3);
        }
    }
}
