/*
 * Builds the grand prize's screen and refreshes it from the ladder's state. Build arranges the
 * nodes once; the fields hold those that change, and Redraw refills them whenever SetData has read
 * a new position. The lower panel holds two layers, the next match and the champion's message, of
 * which Redraw shows one. The play button leads to GetCard, which either opens the deck choice or
 * repeats an unanswered report.
 */
namespace Harvostel.Game.Events;

public sealed partial class GrandPrize
{
    private const string Caption = "جایزه بزرگ", ChampionText = "قهرمان هر 84 شهر!";
    private static readonly SKColor Accent = Colours.Rgb(0x12a07a);

    /// <summary>
    /// Made with the object and not in Build, since OnCreate puts it in the mode menu and
    /// ReadPosition writes its note and badge.
    /// </summary>
    private readonly ModeCard modeCard =
        new ModeCard(GrandPrizeArt.Globe, Caption, "شهر به شهر کشتی بگیر و دو برابر ورودی را ببر", Accent, () =>
            GuiManager.ins.ShowGrandPrize()).Named("grand prize");

    private readonly Label nowCountryName = Labels.Title("", 44), CityNameTxt = Labels.Title("", 44), stopTxt = Labels.Number("", 28);
    private readonly Label NowRewardtxt = Labels.Title("", 34), OveralPowerTxt = Labels.Title("", 34);
    private readonly Image FlagIm = new(), scenery = new(), rivalFace = new();
    /// <summary>
    /// The index is the country's number, which Redraw relies on to fade and enlarge the flags.
    /// </summary>
    private readonly Image[] flags =
        [.. Enumerable.Range(0, GrandPrizeMap.CountryName.Count).Select(country => new Image(Flags.OfCountry(country)).Sized(44, 30))];
    /// <summary>
    /// Places are in the scene's own units. They fit the road because Build gives the scenery
    /// exactly CountryScene.Width by Height.
    /// </summary>
    private readonly CityPin[] pins = [.. CountryScene.Cities.Select(place => new CityPin().At(Anchors.TopLeft, place.X, place.Y))];
    private readonly Node stopPanel = new Node().Fill(), EndedObj = new Node().Fill(), Help = new Image(Panel.Paper);
    private readonly SlabButton playButton = new SlabButton(Theme.Gold, picture: Icons.Coin).Named("grand prize play");

    public Badge GrandNotif => modeCard.Badge;

    protected override Node Build()
    {
        var page = new Page(Caption, Close, Backdrop.Of(Accent, Icons.Cup), underHeader: true);
        page.Bar.Add(new Image(Panel.Capsule).At(Anchors.Left, 16).Sized(116, 50).With(stopTxt));
        return page.Holding(
            new Row(5).At(Anchors.Top, 0, 18).With(flags),
            scenery.At(Anchors.Top, 0, 64).Sized(CountryScene.Width, CountryScene.Height).With(pins).With(
                FlagIm.At(Anchors.TopRight, -20, 18).Sized(108, 72),
                nowCountryName.Aligned(Align.Right).At(Anchors.TopRight, -142, 22).Sized(480, 64),
                Help.At(Anchors.TopLeft, 14, 16).Sized(340, 132).Having(Motion.Bob(5)).With(
                    new Image(Faces.Mentor).At(Anchors.BottomRight, -8, -5).Sized(100),
                    Labels.PaperBody("قهرمان هر شهر را ببر تا دو برابر ورودی را بگیری و جلو بروی!", 22).Fill(16, 10, 106, 10))),
            new Image(Panel.Navy).At(Anchors.Bottom, 0, -20).Sized(CountryScene.Width, 316).With(StopPanel(), EndedPanel()));
    }

    /// <summary>
    /// The caller passes the label in, so it can keep it and change the number later. The energy is
    /// the same at each stop, so its label is made on the spot and not kept.
    /// </summary>
    private static Image Fact(string caption, Picture picture, Label value) => new Image(Panel.Well).Sized(156, 96).With(
        Labels.Body(caption, 20).Coloured(Theme.Mist).Wide(30, 6).At(Anchors.Top, 0, 6),
        new Image(picture).At(Anchors.BottomLeft, 8, -12).Sized(40),
        value.Fill(50, 38, 6, 8));

    private Node StopPanel() => stopPanel.With(
        new Image(new Slab(Theme.Red)).At(Anchors.TopRight, -16, 18).Sized(164, 168).With(rivalFace.At(Anchors.Bottom, 0, -12).Sized(148)),
        CityNameTxt.At(Anchors.TopLeft, 16, 16).Sized(484, 64),
        new Row(8).At(Anchors.TopLeft, 16, 88).With(
            Fact("قدرت حریف", Icons.Dumbbell, OveralPowerTxt),
            Fact("جایزه برد", Icons.Coin, NowRewardtxt),
            Fact("انرژی", Icons.Energy, Labels.Title($"{GrandPrizeRules.WinEnergy}", 34))),
        playButton.Offering("ورود به مسابقه", GetCard).At(Anchors.Bottom, 0, -18).Sized(480, 96));

    private Node EndedPanel() => EndedObj.With(
        new Image(Icons.Burst).At(0, -52).Sized(260).Having(Motion.Spin()),
        new Image(GrandPrizeArt.Globe).At(0, -52).Sized(180),
        Labels.Title(ChampionText, 54).Coloured(Theme.Gold.Lighter(0.3f)).At(0, 96));

    /// <summary>
    /// Needs the position, the price and a filled AwayDeck, so SetData calls it last; with an empty
    /// deck AwayDeck[0] would throw. The rival's face is that of the strongest card. The power
    /// label is not set here but in SetAwayDeck.
    /// </summary>
    private void Redraw()
    {
        (nowCountryName.Text, CityNameTxt.Text) = (GrandPrizeMap.CountryName[CountryLevel], $"قهرمان {NowCityName}");
        (FlagIm.Picture, scenery.Picture, rivalFace.Picture) =
            (Flags.OfCountry(CountryLevel), new CountryScene(CountryLevel), Faces.Of(AwayDeck[0].MyName));
        (playButton.Text, NowRewardtxt.Text) = (Numbers.Grouped(MatchPrice), Numbers.Grouped(NowReward));
        stopTxt.Text = Stop;
        (Help.IsOn, EndedObj.IsOn, stopPanel.IsOn) = (IsAtFirstStop, IsFinished, !IsFinished);
        // Countries reached are opaque and the current one is a quarter larger. After the last win
        // CountryLevel stays at the last country, so the whole row is lit.
        foreach (var (country, flag) in flags.Index())
            flag.Faded(country <= CountryLevel ? 1 : 0.35f).Scaled(country == CountryLevel ? 1.25f : 1);
        // The difference is the number of wins still needed: at city 2, pin 0 gets -2 (won), pin 2
        // gets 0 (next) and pin 5 gets 3 (locked). A finished tour passes -1 to show all six as
        // won.
        foreach (var (city, pin) in pins.Index())
            pin.Show(GrandPrizeMap.CityAt(CountryLevel, city), IsFinished ? -1 : city - CityLevel);
    }
}
