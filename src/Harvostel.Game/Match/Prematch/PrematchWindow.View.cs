/*
 * Lays out the window as two pages, one to fill the deck and one to choose boosters, speed and the
 * start button. The constructor makes the pages and the buttons, Build arranges them, and OnCreate
 * fills the deck row and hangs the search and power panels on layers outside this window. ShowPage
 * switches between the pages, and ShowDeckState opens the way to the second one once the deck is
 * full. The handlers lead into Play, SelectCard and Back in the other half of the class, whose
 * OnEnable sets the controls for the current mode.
 */
namespace Harvostel.Game.Match;

public sealed partial class PrematchWindow
{
    /// <summary>
    /// Both heights are used twice, for the strips themselves and for the insets of the card list
    /// between them, so the cards stay clear of the strips when a height changes.
    /// </summary>
    private const float DeckHeight = DeckCard.Height + 24, BarHeight = 112;

    private readonly CardGrid cardList = new(columns: 4, cardWidth: 164);
    private readonly Row deck = new(10);
    private readonly Label deckHint = Labels.Title("", 32).Fill(20, 0, 20, 22);
    private readonly CoachBagMeter coachBag = new();
    private readonly SearchPanel search = new();
    private readonly PowerChoice PowerPanel = new();
    /// <summary>
    /// The tab callback does nothing, because Play reads the selected index when the match is
    /// started: 0 is the normal match, the other tab the fast one.
    /// </summary>
    private readonly Tabs speed = new(["مسابقه عادی", "مسابقه سریع"], _ => { }, 680, Theme.Teal);
    private readonly Node SeasonTicket = new Image(SeasonArt.Token).At(Anchors.Left, 22).Sized(80);
    /// <summary>
    /// Added after the coach bag meter and filling the same panel, so it covers the meter while it
    /// is on. OnEnable turns it on for modes that do not stake the bag.
    /// </summary>
    private readonly Node CoachBagLocker = new Image(new Panel(Theme.Navy.Darker(0.6f))).Fill().With(
        new Row(12).With(new Image(Icons.Lock).Sized(56), Labels.Title("کیف مربی: ویژه مسابقه دوستانه", 30)));

    private readonly Page SelectCardPanel, SelectBoosterMenu;
    /// <summary>
    /// OnEnable compares the mode's Play value with a different constant for each of the three play
    /// buttons, so at most one of them is on.
    /// </summary>
    private readonly SlabButton NextBtn, NormalPlayBtn, PricePlayBtn, GardanBtn, powerButton;

    /// <summary>
    /// The pages and buttons are made here because their handlers use instance members, which C#
    /// does not allow in field initializers.
    /// </summary>
    public PrematchWindow()
    {
        SelectCardPanel = new Page("", Back, Backdrop.Menu, underHeader: true);
        // Going back from this page returns to the cards and keeps the deck, while Back on the
        // card page leaves the mode.
        SelectBoosterMenu = new Page("آماده سازی تیم", () => ShowPage(SelectCardPanel), Backdrop.Menu, underHeader: true);
        NextBtn = Buttons.Main("ادامه", () => ShowPage(SelectBoosterMenu)).Sized(320, 84).Named("deck done");
        powerButton = Buttons.Icon(PowerArt.Of("p0"), Theme.Purple, ShowPowerPanel).Named("powers").At(Anchors.Left, 18, 2);
        // The singleton is looked up inside the lambda, at the press, so it need not exist yet
        // when this window is constructed.
        NormalPlayBtn = PlayButton(Buttons.Main("جستجوی حریف", () => Play(EncryptDecrypt.ins.FindOneTeam)));
        GardanBtn = PlayButton(Buttons.Main("شروع مسابقه", () => Play(EncryptDecrypt.Findgardanteam)));
        PricePlayBtn = PlayButton(Buttons.Price(Icons.Coin, () => Play(SquenceControler.ins.StartExibitionMatch)));
    }

    public OpponentProfile AllOppProfile => search.Opponent;

    /// <summary>The search panel. It outlives the window, until the match covers it.</summary>
    public Node SelectOppPanel => search;

    private Label CaptionTXT => SelectCardPanel.Title;

    protected override Node Build()
    {
        SelectCardPanel.Bar.With(powerButton);
        SelectBoosterMenu.Bar.With(SeasonTicket);
        return new Node().Fill().Hidden().With(
            SelectCardPanel.Holding(
                new Image(Panel.Navy).Wide(DeckHeight, 10).At(Anchors.Top, 0, 8).With(deck),
                cardList.Fill(0, DeckHeight + 12, 0, Theme.TabBarHeight + BarHeight),
                new Box(Theme.Ink.Faint(0.55f)).Wide(BarHeight).At(Anchors.Bottom, 0, -Theme.TabBarHeight)
                    .With(deckHint, NextBtn.At(Anchors.Top, 0, 6))),
            SelectBoosterMenu.Holding(new Column(12) { Gravity = 0 }.Fill(20, 12, 20, Theme.TabBarHeight).With(
                new BoosterManager(),
                new Image(Panel.Navy).Wide(116).With(coachBag, CoachBagLocker),
                speed,
                NormalPlayBtn,
                PricePlayBtn,
                GardanBtn)));
    }

    protected override void OnCreate()
    {
        // The slots belong to MyDeck; here each is wrapped in a button that knows its own slot and
        // hands it to Release.
        deck.With(Slots.Select(slot => new Button(() => Release(slot)).Sized(DeckCard.Width, DeckCard.Height).Showing(slot)));
        // Neither panel is a child of this window, so hiding the window does not hide them.
        Layers.ins[Layer.Pages].With(search);
        Layers.ins[Layer.Windows].With(PowerPanel);

        var modes = GuiManager.ins.SelectModeMenu;
        modes.Add(0,
            new ModeCard(
                Icons.Mat, "مسابقه دوستانه", "با تیم های سراسر کشور کشتی بگیر و سکه، انرژی و کارت ببر!", Theme.Blue, ChooseExhibition)
            .Named("exhibition"));
        modes.Add(90,
            new ModeCard(Icons.Dumbbell, "مسابقه تمرینی", "ترکیب تیمت را در برابر حریف تمرینی امتحان کن.", Theme.Teal, ChoosePractice)
            .Named("practice"));
    }

    private static SlabButton PlayButton(SlabButton button) => button.Sized(420, 100).Named("start match");

    private static void ChooseExhibition() => GuiManager.ins.ShowPrematchMenu(0);

    private static void ChoosePractice() => SquenceControler.ins.GotoTrainMatch();

    private void Release(DeckCard slot)
    {
        // The chosen card goes through SelectCard, which finds it in its slot and takes it out, so
        // a tap on the slot and one on the card in the grid end the same way. A slot whose card
        // matches no view in the grid stays as it is.
        if (cardList.Cards.FirstOrDefault(card => card.mydata == slot.mydata) is { } chosen)
            SelectCard(chosen);
    }

    /// <summary>
    /// Turns on the given page and turns off the other in one step, so the two are not seen
    /// together.
    /// </summary>
    private void ShowPage(Page page) =>
        (SelectCardPanel.IsOn, SelectBoosterMenu.IsOn) = (page == SelectCardPanel, page == SelectBoosterMenu);

    private void ShowDeckState()
    {
        // With four slots and three cards, missing is 1: the hint asks for one more and the button
        // stays off. At 0 the two change places.
        int missing = MyDeck.Size - SelectCount;
        (NextBtn.IsOn, deckHint.IsOn, deckHint.Text) = (missing == 0, missing > 0, $"{missing} کشتی گیر دیگر انتخاب کن");
        NextBtn.Pop();
    }
}
