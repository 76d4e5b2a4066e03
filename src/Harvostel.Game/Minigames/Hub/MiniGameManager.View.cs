namespace Harvostel.Game.Minigames;

// The menu's entries, and the countdown labels that the games put into their windows.
public sealed partial class MiniGameManager
{
    public MenuTile MagicBagMiniGameBtn { get; } = BagTile(() => ins.ShowMagiBag()).Named("magic bag");
    public MenuTile MagicBagFakeBtn { get; } =
        BagTile(() => Refuse(ins.MagicBagFakeBtn, $"کیسه جادویی از سطح {MagicBagLevel} باز می شود")).Named("magic bag locked");

    public MenuTile MainMenuChallengeBtn { get; } =
        new MenuTile(ChallengeArt.Target, "چالش", ChallengeArt.Accent, () => GuiManager.ins.ShowChallenge()).Named("challenge").Hidden();

    public Label ChallengeInWindowTimerTxt { get; } = Labels.Number();
    public Label SkyAdventureTimeTxt { get; } = Labels.Number("", 19);
    public Label SkyAdventureWindowTimeTxt { get; } = Labels.Number();
    public Label SkyAdventureWaitTimeTxt { get; } = Labels.Number("", 19);
    public Label SkyAdventureWindowWaitTimeTxt { get; } = Labels.Number();

    /// <summary>The padlock on the entry of a game that the player's level has not reached.</summary>
    public static Node Padlock() => new Image(Icons.Lock).At(Anchors.TopLeft, -8, -10).Sized(46);

    /// <summary>A locked or waiting tile shakes, and says why.</summary>
    public static void Refuse(MenuTile locked, string why)
    {
        SoundManager.ins.Bloacked();
        locked.Shake();
        Layers.ins[Layer.Effects].Mount(new MovingErrorText(why));
    }

    /// <summary>Puts one of the countdown labels into a capsule with a clock.</summary>
    public static Node Countdown(Label time, float width = 230) => new Node().Sized(width, 52).With(
        new Image(Panel.Capsule).Fill(20, 2, 0, 2), time.Fill(62, 2, 14, 0), new Image(Icons.Clock).At(Anchors.Left).Sized(60));

    protected override void OnCreate()
    {
        LoadTimers();
        (MagicBagFakeBtn.Note.Text, MagicBagFakeBtn.Face.IsGrey) = ($"سطح {MagicBagLevel}", true);
        var menu = GuiManager.ins.MainMenu;
        menu.Add(MenuSpot.Top, 20, MagicBagMiniGameBtn);
        menu.Add(MenuSpot.Top, 20, MagicBagFakeBtn.With(Padlock()));
        menu.Add(MenuSpot.Top, 30, MainMenuChallengeBtn);
        EncryptDecrypt.ins.On<ConfigurationRead>(50, read => Configure(read.Configuration));
        EncryptDecrypt.ins.On<LoggedIn>(100, login => SkyAdventureManager.ReadLogin(login.Reply["SkyAdventure"]));
        EncryptDecrypt.ins.On<LoggedIn>(120, login => ReadBag(login.Reply["MagicBag"]));
        GuiManager.ins.On<MainMenuShown>(50, _ => CheckMiniGames());
    }

    private static MenuTile BagTile(Action tapped) => new MenuTile(MagicBagArt.Bag, "کیسه جادویی", MagicBagArt.Accent, tapped).Hidden();
}
