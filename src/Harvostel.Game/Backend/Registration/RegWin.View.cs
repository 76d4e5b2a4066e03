/*
 * Lays out the registration window and ties it to the login's events. Build makes the window with
 * its name and logo panels hidden; PlayerNotFound shows the window, and ShowPanels, reached
 * through ComeBtn, reveals the panels later. Sel sets LastSelID, from which MarkChosenLogo redraws
 * the choice. Submitting hands over to EncryptDecrypt, whose events hide the window and then the
 * loading cover.
 */
namespace Harvostel.Game.Backend;

public sealed partial class RegWin
{
    private readonly Node NamePanel = new Image(Panel.Paper).Sized(640, 196).Hidden();
    private readonly Node LogoPanel = new Image(Panel.Navy).Sized(640, 560).Hidden();
    private readonly Grid LogoRoot = new(4, 132, 112, 6);
    private readonly Image Index = new Image(new Panel(Wash.Gold, 26)).Sized(116, 112);
    private readonly Image chosenLogo = new Image().Sized(132);
    /// <summary>
    /// Hidden until CheckName finds at least NameRules.Shortest characters in the field; it goes
    /// off again when the name gets shorter.
    /// </summary>
    private readonly SlabButton SumbitBtn = Buttons.Main("ثبت نام", Submit).Hidden();

    public Node RegisterAccountWin { get; } = Backdrop.Menu.AsNode().Hidden();

    /// <summary>Covers the menus while the player is being registered or logged in.</summary>
    public Node RegLoadingWin { get; } = new Box(Theme.Night.Faint(0.6f)) { TakesPointer = true }.Fill().Hidden().With(new Spinner());

    public InputField inputname { get; } = Fields.Text("نام شما", maxLength: 20);

    protected override Node Build() => new Node().Fill().With(
        RegisterAccountWin.With(
            new Image(Icons.Burst).At(Anchors.Top, 0, -60).Sized(330).Tinted(Theme.Gold).Having(Motion.Spin()),
            chosenLogo.At(Anchors.Top, 0, 39),
            Labels.Title("به میدان خوش آمدی!", 54).At(Anchors.Top, 0, 184).Sized(660, 76),
            NamePanel.At(Anchors.Top, 0, 274).With(
                Labels.PaperTitle("نام پهلوانی ات را بنویس").At(Anchors.Top, 0, 16).Sized(560, 48),
                inputname.Wide(76, 36).At(Anchors.Top, 0, 68),
                Labels.PaperBody($"از {NameRules.Shortest} تا {NameRules.LongestTyped} حرف", 20).Coloured(Theme.PaperHint)
                    .At(Anchors.Bottom, 0, -14).Sized(400, 32)),
            LogoPanel.At(Anchors.Top, 0, 486).With(
                Labels.Title("نشان تیمت را انتخاب کن", 34).At(Anchors.Top, 0, 16).Sized(560, 48),
                LogoRoot.At(Anchors.Top, 0, 74).With(Logos.All.Select(LogoButton))),
            SumbitBtn.At(Anchors.Top, 0, 1064).Having(Motion.Pulse(1.04f))),
        RegLoadingWin);

    protected override void OnCreate()
    {
        (inputname.Changed, inputname.Submitted) = (CheckName, Submit);
        // Marks the logo at LastSelID, which starts at 0, so one is chosen before any tap. The
        // logo buttons must already be in LogoRoot.
        MarkChosenLogo();
        var login = EncryptDecrypt.ins;
        login.On<LoginReloading>(20, _ => RegLoadingWin.Show());
        login.On<PlayerNotFound>(40, _ =>
        {
            RegLoadingWin.Hide();
            RegisterAccountWin.Show();
        });
        login.On<LoggedIn>(0, _ => RegisterAccountWin.Hide());
        // The cover stays past LoggedIn, until the team has come too.
        login.On<TeamReceived>(68, _ => RegLoadingWin.Hide());
    }

    /// <summary>
    /// Static because the initializer of SumbitBtn refers to it, and a field initializer cannot use
    /// instance members.
    /// </summary>
    private static void Submit() => EncryptDecrypt.ins.Register();

    /// <summary>
    /// The index is the logo's place in Logos.All and its button's place in LogoRoot, so both must
    /// keep the same order.
    /// </summary>
    private Button LogoButton(Picture logo, int index) =>
        new Button(() => Sel(index)).Named($"logo {index}").Fill().Showing(new Image(logo).Sized(96));

    private void MarkChosenLogo()
    {
        // One frame serves all the logos: it moves into the chosen button, at index 0 to come
        // before the logo's image.
        LogoRoot.Children[LastSelID].Add(Index).SetIndex(0);
        Index.Pop();
        chosenLogo.Picture = Logos.All[LastSelID];
        chosenLogo.Bump();
    }

    private void ShowPanels()
    {
        foreach (var panel in (Node[])[NamePanel, LogoPanel])
        {
            panel.Show();
            panel.Pop();
        }
        inputname.TakeKeyboard();
    }
}
