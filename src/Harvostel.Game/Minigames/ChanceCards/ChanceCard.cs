namespace Harvostel.Game.Minigames;

// Members named by the game's defined surface are kept although nothing calls them yet.
/// <summary>A chance card: one that is dealt from the pile and can be picked, or the total of one stat's picks.</summary>
public sealed class ChanceCard : Component
{
    private readonly Image picture = new Image(ChanceArt.Back).Fill();
    private readonly Label NameTxt = Labels.Title("", 28).Wide(40, 14).At(Anchors.Top, 0, 12);
    private readonly Node SelectPanel =
        new Image(ChanceArt.Picked).Fill(-8).Hidden().With(new Image(Icons.Tick).At(Anchors.TopRight, 10, -16).Sized(56));
    private readonly Animator MyAnim = new();
    private readonly Button button;

    private ChanceCard(float width)
    {
        button = new Button(SelectMe).Sized(width, width * 1.5f).Showing(picture, NameTxt, PowerTxt, SelectPanel, DoubleSign)
            .Having(MyAnim);
        MyAnim["Reveal"] = new Clip()
            .Track(across => button.Scale = new Vector2(across, 1), (0, 1), (0.15f, 0.05f, Ease.In), (0.3f, 1, Ease.Out))
            .Event(0.15f, () => picture.Picture = new ChanceFace(MyType));
    }

    public int MyId { get; private set; }
    public int MyType { get; set; }

    /// <summary>A dealt card's percentage, or a total's sum.</summary>
    public int MyPower { get; set; }

    public bool CanSel { get; private set; }
    public Label PowerTxt { get; } = Labels.Title("", 42).Wide(54, 14).At(Anchors.Bottom, 0, -12);

    /// <summary>Marks the trump's total.</summary>
    public Node DoubleSign { get; } =
        new Image(new Panel(Wash.Gold, 100)).At(Anchors.TopLeft, -14, -14).Sized(56).With(Labels.Title("x2", 30))
            .Having(Motion.Pulse(1.15f)).Hidden();

    public bool IsSelected
    {
        get => SelectPanel.IsOn;
        set => (SelectPanel.IsOn, button.Position) = (value, new Vector2(0, value ? -16 : 0));
    }

    public static ChanceCard Total(int type) =>
        new(142) { MyType = type, button = { TakesPointer = false }, picture = { Picture = new ChanceFace(type) } };

    /// <param name="pile">Where the card comes from, seen from its place.</param>
    public static ChanceCard Dealt(int place, Vector2 pile)
    {
        var card = new ChanceCard(152) { MyId = place, button = { Name = $"chance card {place}" } };
        card.MyAnim["Show"] = Flight(0, 0.45f).Alpha((0, 0), (0.05f, 1));
        card.MyAnim["Hide"] = Flight(0.45f, 0).Alpha((0, 1), (0.4f, 1), (0.45f, 0));
        return card;

        Clip Flight(float onPile, float inPlace) => new Clip().Timeline(0.45f, time =>
        {
            float away = 1 - Ease.InOut.Apply((time - onPile) / (inPlace - onPile));
            (card.button.Offset, card.button.Rotation, card.button.Scale) = (pile * away, 180 * away, new Vector2(1 - 0.17f * away));
        });
    }

    public void SelectMe()
    {
        if (CanSel)
            HokmManager.ins.SelectChanceCard(this);
    }

    public void ShowMe()
    {
        PutAway();
        MyAnim.Play("Show");
        SoundManager.ins.PowerCome();
        Run(TurnOver());
    }

    public void HideMe()
    {
        PutAway();
        MyAnim.Play("Hide");
    }

    /// <summary>Takes the card off the table at once.</summary>
    public void PutAway()
    {
        // A reveal that is still under way would make the hidden card pickable.
        StopTasks();
        (IsSelected, CanSel, PowerTxt.Text, NameTxt.Text) = (false, false, "", "");
        (picture.Picture, button.Alpha) = (ChanceArt.Back, 0);
    }

    public void UpdateData()
    {
        MyAnim.Play("Reveal");
        ShowTexts();
    }

    public void OnlySetData(ChanceCard c)
    {
        (MyType, MyId, MyPower) = (c.MyType, c.MyId, c.MyPower);
        UpdateData();
    }

    protected override Node Build() => button;

    private void ShowTexts() => (PowerTxt.Text, NameTxt.Text) = ($"+{(DoubleSign.IsOn ? 2 * MyPower : MyPower)}%", Stats.Captions[MyType]);

    private IEnumerable<Wait> TurnOver()
    {
        yield return Wait.Seconds(0.5f);
        MyAnim.Play("Reveal");
        yield return Wait.Seconds(0.3f);
        SoundManager.ins.PriceActive();
        ShowTexts();
        CanSel = true;
    }
}
