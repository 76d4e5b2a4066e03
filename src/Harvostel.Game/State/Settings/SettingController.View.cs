/*
 * Lays out the settings screen: a player card on top, a panel of sound, graphics and province
 * settings, four account buttons and a version line. The controls are fields because SetSetting,
 * in the other half of the class, fills them each time it runs. Build places them in the page, and
 * OnCreate then connects the sliders and adds the entry in MoreMenu that opens the screen. Changes
 * flow back through SetQualityData, SetProvenc and the two sound methods.
 */
namespace Harvostel.Game.State;

public sealed partial class SettingController
{
    private const float Width = 672;

    private static readonly Picture Speaker = Pen.Icon("speaker", c =>
    {
        c.Shape("M-42-15H-22L2-37V37L-22 15H-42Z", (0x7fd0ff, 0x2b6cff));
        c.Stroke("M17-14Q27 0 17 14M29-28Q49 0 29 28", Theme.Ink, 7);
    });

    /// <summary>
    /// Picture 0 stands here until SetSetting puts in the player's own.
    /// </summary>
    private readonly Image logo = new(Logos.Of(0));
    private readonly Label ImeiTxt = Labels.Body("", 20).Coloured(Theme.Mist).Aligned(Align.Right);
    private readonly Label WinTxt = Labels.Title(), LoseTxt = Labels.Title(), CupTxt = Labels.Title(), WinStiketxt = Labels.Title();
    private readonly Slider MenuAudioSlider = Fields.Slider(Theme.Sky).Named("menu volume");
    private readonly Slider MatchSlider = Fields.Slider(Theme.Green).Named("match volume");
    private readonly Dropdown provinceDropdown = Fields.Dropdown().Named("province");
    private readonly Tabs quality;

    /// <summary>
    /// The tabs are made here because a field initialiser cannot refer to the instance method
    /// SetQualityData. Their captions stand in the order of the stored levels, 0 to 2.
    /// </summary>
    public SettingController() => quality = new Tabs(["پایین", "متوسط", "بالا"], SetQualityData, width: 400, Theme.Green);

    public Label NameTxt { get; } = Labels.Title("", 42).Aligned(Align.Right);

    /// <summary>
    /// The page is handed SaveSetting, which sends a changed province before it hides the screen.
    /// The button grid fills Width exactly: two columns of 328 and a gap of 16 make 672, so a new
    /// Width needs new columns.
    /// </summary>
    protected override Node Build() => new Page("تنظیمات", SaveSetting, Backdrop.Menu).Holding(new Column(16).Fill().With(
        PlayerCard(),
        new Image(Panel.Paper).Sized(Width, 408).With(new Column(10).Fill(20).With(
            Setting(Speaker, "صدای بازی", MenuAudioSlider.Sized(400, 60)),
            Setting(Icons.Mat, "صدای مسابقه", MatchSlider.Sized(400, 60)),
            Setting(Icons.Gear, "گرافیک", quality),
            Setting(Icons.Person, "استان", new Row(10).With(
                provinceDropdown.Also(list => list.Stretch = Axes.None).Sized(280, 72),
                Buttons.Confirm("ثبت", SetProvenc).Named("save province").Sized(110, 72))))),
        new Grid(2, 328, 92, 16).With(
            AccountButton(Icons.Mail, "اتصال ایمیل", Theme.Blue, () => UserAcount.ins.ShowRegWin()),
            AccountButton(Icons.Person, "ورود به حساب", Theme.Blue, () => UserAcount.ins.ShowLoginWin()),
            AccountButton(Icons.Phone, "اطلاعات تماس", Theme.Teal, () => ProfileWindows.ins.ContactWindow.Node.Show()),
            AccountButton(Icons.Warning, "حذف حساب", Theme.Red, () => ProfileWindows.ins.DeleteWindow.Show())),
        new Node().Named("version").Sized(Width, 40)));

    protected override void OnCreate()
    {
        (MenuAudioSlider.Changed, MatchSlider.Changed) = (ChangeMenuSound, ChangeMatchSound);
        // Build must already have placed a node of this name. The label belongs to RemoteConfigue,
        // so SetSetting does not fill it.
        Node.Find("version")!.Add(RemoteConfigue.ins.SettingVersionTxt.Coloured(Theme.Mist).Fill());
        // Opening goes through SetSetting, not Node.Show alone, so that the figures are fresh.
        MoreMenu.ins.Add(0, Icons.Gear, "تنظیمات", Theme.Blue, () => SetSetting(ActiveWin: true));
    }

    /// <summary>
    /// The row reads from right to left: the name stands 62 in, past the picture's 52 and a gap of
    /// 10, and the control keeps its own size at the left.
    /// </summary>
    private static Node Setting(Picture picture, string name, Node control) => new Node().Wide(82).With(
        new Image(picture).At(Anchors.Right).Sized(52),
        Labels.PaperTitle(name, 30).Aligned(Align.Right).At(Anchors.Right, -62).Sized(160, 50),
        control.At(Anchors.Left));

    private static SlabButton AccountButton(Picture picture, string text, SKColor colour, Action open) =>
        new SlabButton(colour, text, open, picture).Fill();

    /// <summary>
    /// The value starts at 66, just under the picture, which begins at 10 and is 56 high.
    /// </summary>
    private static Node Stat(Picture picture, string name, Label value) => new Image(Panel.Well).Sized(150, 150).With(
        new Image(picture).At(Anchors.Top, 0, 10).Sized(56),
        value.Wide(44, 8).At(Anchors.Top, 0, 66),
        Labels.Body(name, 21).Coloured(Theme.Mist).Wide(32, 6).At(Anchors.Bottom, 0, -8));

    /// <summary>
    /// The name stands 160 in from the right: 20 of margin, 124 of logo and 16 of gap. Four tiles
    /// of 150 with three gaps of 10 take 630 of the 672 across, so a fifth would not fit.
    /// </summary>
    private Node PlayerCard() => new Image(Panel.Navy).Sized(Width, 330).With(
        logo.At(Anchors.TopRight, -20, 18).Sized(124),
        NameTxt.At(Anchors.TopRight, -160, 26).Sized(380, 60),
        ImeiTxt.At(Anchors.TopRight, -164, 88).Sized(376, 34),
        Buttons.Icon(Icons.Pencil, Theme.Blue, () => ProfileWindows.ins.ShowChangeName()).Named("change name").At(Anchors.TopLeft, 22, 40),
        new Row(10).At(Anchors.Bottom, 0, -20).With(
            Stat(Icons.Medal, "برد", WinTxt), Stat(Icons.Cross, "باخت", LoseTxt), Stat(Icons.Cup, "کاپ", CupTxt),
            Stat(Icons.Energy, "برد پیاپی", WinStiketxt)));
}
