/*
 * Lays out the chance card page and ties its buttons to the game's methods in the class's other
 * half. The four dealt cards and the totals are created once and reused in each round and game, so
 * the game changes their state and does not replace them. OnCreate adds the entry to the mode menu
 * that opens the page, and opening it starts a new game through OnEnable.
 */
namespace Harvostel.Game.Minigames;

public sealed partial class HokmManager
{
    /// <summary>
    /// Pitch is the distance between neighbouring places. DealtY and PileY are measured from the
    /// same parent node, so their difference is how far a card travels down to the pile.
    /// </summary>
    private const float Pitch = 164, DealtY = 150, PileY = 400;

    private readonly Label HokmTxt = Labels.Title("", 32).Coloured(Theme.Gold), StatusCaption = Labels.Title("", 34);
    private readonly Node HokmPanel = new Image(Panel.Navy).Wide(200, 18), ErrorRoot = new();
    private readonly SlabButton continueBtn = Buttons.Main("ادامه", () => ins.Continue());
    private readonly Dialog result = new("پایان کارت شانس", () => ins.Node.Hide(), ChanceArt.Accent);
    private readonly Label resultText = Labels.PaperBody("", 32).Wide(0);

    /// <summary>
    /// A button's position is its stat id, the same order as the totals, which lets SelectHokm walk
    /// both lists in step.
    /// </summary>
    private readonly SlabButton[] AllHokmBtn = [.. Stats.Captions.Select((caption, type) =>
        new MenuTile(StatIcons.All[type], caption, Theme.Navy, () => ins.SelectHokm(type)).Sized(152, 116).Named($"trump {type}"))];

    /// <summary>
    /// The pile is given as seen from each card's own place. Place 0 lies at -1.5 * 164 = -246, so
    /// its pile offset is 246 to the right and 400 - 150 = 250 down.
    /// </summary>
    public IReadOnlyList<ChanceCard> AllChanceCard { get; } =
        [.. Enumerable.Range(0, 4).Select(place => ChanceCard.Dealt(place, pile: new Vector2(-PlaceX(place), PileY - DealtY)))];

    /// <summary>The totals, by stat.</summary>
    public IReadOnlyList<ChanceCard> AllSelectedChanceCard { get; } =
        [.. Enumerable.Range(0, CardRules.StatCount).Select(ChanceCard.Total)];

    /// <summary>
    /// The trump panel follows the pile and the cards so that it is drawn over the pile. ErrorRoot
    /// comes after the cards, which keeps the message about too many picks in front of them.
    /// </summary>
    protected override Node Build() => new Page("کارت شانس", () => Node.Hide(), Backdrop.Of(ChanceArt.Accent, ChanceArt.Clover)).Holding(
        new Image(Panel.Well).At(Anchors.Top, 0, 14).Wide(306, 18).With(
            Labels.Title("مجموع شانس ها", 32).At(Anchors.TopRight, -22, 10),
            new Row(10).At(Anchors.TopLeft, 22, 10).With(new Image(Icons.Crown).Sized(44), Labels.Title("حکم:", 32), HokmTxt),
            new Row(22).At(Anchors.Bottom, 0, -14).With(AllSelectedChanceCard.Select(total => total.Node))),
        new Image(ChanceArt.Table).At(Anchors.Top, 0, 336).Sized(712, 690),
        StatusCaption.At(Anchors.Top, 0, 384).Wide(56, 50),
        new Node().At(Anchors.Top, 0, 450)
            .With(Enumerable.Range(0, 3).Select(i => (Node)new Image(ChanceArt.Back).At(0, PileY).Sized(126, 189).Turned(12 * (i - 1))))
            .With(AllChanceCard.Select((card, place) =>
                new Node().At(PlaceX(place), DealtY).With(new Image(Panel.Well).Sized(148, 222), card))),
        HokmPanel.At(Anchors.Top, 0, 752).With(
            Labels.Title("حکم را انتخاب کن تا دو برابر شود", 32).At(Anchors.Top, 0, 12).Wide(48, 20),
            new Row(12).At(Anchors.Bottom, 0, -14).With(AllHokmBtn)),
        continueBtn.At(Anchors.Bottom, 0, -28),
        ErrorRoot.At(Anchors.Top, 0, 600))
        .With(result.Holding(
            new Image(ChanceArt.Fan).Sized(190), resultText,
            new Row(20).With(Buttons.Confirm("بازی دوباره", () => ins.NewGame()), Buttons.Plain("بازگشت", () => Node.Hide()))));

    /// <summary>
    /// Passing Node.Show as the action makes the menu card open this page directly.
    /// </summary>
    protected override void OnCreate() => GuiManager.ins.SelectModeMenu.Add(
        50, new ModeCard(ChanceArt.Fan, "کارت شانس", "هر دور دو کارت بردار و با حکم، شانست را دو برابر کن.", ChanceArt.Accent, Node.Show)
            .Named("chance"));

    // Dealing runs from the last place to the first, and so from the right.
    private static float PlaceX(int place) => (place - 1.5f) * Pitch;
}
