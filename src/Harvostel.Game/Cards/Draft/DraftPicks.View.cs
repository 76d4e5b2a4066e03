/*
 * Lays out the board of face-down cards, the layer on which a picked card is shown, and the main
 * menu's entry. The constructor makes the parts that need this instance's methods, Build arranges
 * them, and OnCreate puts the entry in the menu and listens for the login reply. A tap on a slot
 * goes to PickaCard with the slot's number.
 */
namespace Harvostel.Game.Cards;

public sealed partial class DraftPicks
{
    private const string Title = "انتخاب کارت";

    private readonly Page page;
    private readonly MenuTile menuTile;
    private readonly PickSlot[] AllPickBtn;
    private readonly Label PickRemainingTxt = Labels.Title("", 38).Fill(24, 2, 24, 0);
    private readonly PrizeStand CardRoot = new PrizeStand().At(0, -60);
    private readonly PackOpenNorCard cardBack = new(rise: 240);
    private readonly Node CardRootParent = new Box(Theme.Night.Faint(0.88f)) { TakesPointer = true }.Fill().Hidden();
    private readonly Animator ReaminTxtAnim = new();

    public DraftPicks()
    {
        page = new Page(Title, CloseDraft, Backdrop.Of(Theme.Teal, Icons.Cards));
        menuTile = new MenuTile(Icons.Cards, Title, Theme.Teal, OpenFromMenu).Named("draft");
        // The number of slots is the length of the first draft class, so a class of 24 picks would
        // give slots 0 to 23.
        AllPickBtn = [.. Enumerable.Range(0, DraftClasses.Picks).Select(slot => new PickSlot(() => PickaCard(slot)).Named($"pick {slot}"))];
        // Shakes the label from side to side, from -18 in shrinking swings to rest at 0.35, while
        // its colour stays red until 0.5 and is white again at 0.8.
        ReaminTxtAnim["Error"] = new Clip()
            .X((0, 0), (0.07f, -18), (0.14f, 16), (0.21f, -10), (0.28f, 6), (0.35f, 0))
            .Track(red => PickRemainingTxt.Colour = Theme.White.Mixed(Theme.Red, red), (0, 1), (0.5f, 1), (0.8f, 0));
    }

    public MenuTile MainMenuBtn => menuTile;

    /// <summary>The count on the main menu's entry.</summary>
    public Label MainMenuPickCointTxt => menuTile.Badge.Label;

    protected override Node Build() => page
        .Holding(
            new Image(Panel.Capsule).At(Anchors.Top, 0, 22).Sized(460, 68).Having(ReaminTxtAnim).With(PickRemainingTxt),
            new Image(Panel.Well).At(Anchors.Top, 0, 110).Sized(688, 976)
                .With(new Grid(4, PickSlot.Width, PickSlot.Height, 12).With(AllPickBtn)),
            Labels.Body("با هر برد در مسابقه، انتخاب تازه می گیرید.").Coloured(Theme.Mist).Wide(60, 24).At(Anchors.Bottom, 0, -16))
        .With(CardRootParent.With(
            CardRoot,
            Sparks.Twinkle().At(0, -60),
            cardBack.Node.At(0, -60),
            Buttons.Main("ادامه", CloseGift).At(0, 370).Named("take pick").AsBack()));

    protected override void OnCreate()
    {
        GuiManager.ins.MainMenu.Add(MenuSpot.Right, 0, menuTile);
        EncryptDecrypt.ins.On<LoggedIn>(80, login => ReadLogin(login.Reply));
    }

    private void Deal()
    {
        // The delay grows with the slot, so the cards pop one after another: slot 0 has none and
        // slot 20 has 0.3.
        foreach (var (slot, button) in AllPickBtn.Index())
            button.Face.Pop(0.6f).Delayed(slot * 0.015f);
    }

    /// <summary>A face-down card, or the hollow that it has left.</summary>
    private sealed class PickSlot : Button
    {
        /// <summary>
        /// Also gives the cell size of the grid in Build.
        /// </summary>
        public const float Width = 154, Height = 226;

        private readonly Image ActivePickSp = new Image(PackArt.CardBack).Fill();
        private readonly Image DeactivePickSp = new Image(Panel.Well).Fill(3).With(new Image(Icons.Tick).Sized(72).Faded(0.4f));

        public PickSlot(Action tapped) : base(tapped) => this.Sized(Width, Height).Showing(ActivePickSp, DeactivePickSp);

        /// <summary>
        /// An opened slot shows the hollow and takes no more taps, so the same slot is not picked
        /// twice; setting false turns it back into a face-down card that can be tapped.
        /// </summary>
        public bool IsOpened
        {
            set => (IsEnabled, ActivePickSp.IsOn, DeactivePickSp.IsOn) = (!value, !value, value);
        }
    }
}
