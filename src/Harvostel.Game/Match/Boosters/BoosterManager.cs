namespace Harvostel.Game.Match;

/// <summary>The last look before a match: the chosen deck, and the boosters that can go with it.</summary>
public sealed class BoosterManager : Singleton<BoosterManager>
{
    private readonly Row PremacthSelectedCardRoot = new Row(10).Sized(0, 240);
    private readonly ShieldManager shieldManager = new();

    public IReadOnlyList<BoosterPanel> AllBoosterPanels { get; } = [.. BoosterKind.All.Select(kind => new BoosterPanel(kind))];

    /// <summary>The star booster works only while this is set.</summary>
    public bool IsFestivalRunning { get; set; }

    /// <summary>Every login starts from four empty slots, which its reply fills.</summary>
    protected override void OnCreate() =>
        EncryptDecrypt.ins.On<LoginReloading>(30, _ => Profile.MyBoosters = [.. Booster.Names.Select(name => new Booster(name, 0))]);

    public void SetPreMatchPanelData()
    {
        ShowStocks();
        PremacthSelectedCardRoot.DestroyChildren();
        PremacthSelectedCardRoot.With(PrematchWindow.ins.ChosenCards.Select(card => WrestlerCard.ForShow(card.ToClone(), 160).Node));
    }

    public void ShowStocks()
    {
        foreach (var (panel, stock) in AllBoosterPanels.Zip(Profile.MyBoosters))
            panel.SetData(stock, IsFestivalRunning);
        shieldManager.SetData();
    }

    protected override Node Build() => new Column(10).Wide(0).With(
        PremacthSelectedCardRoot,
        new Node().Wide(64).With(
            Labels.Title("شتاب دهنده ها", 36).Aligned(Align.Right).At(Anchors.Right, -6).Sized(260, 56),
            shieldManager.Node.At(Anchors.Left, 200),
            new SlabButton(Theme.Green, "خرید", () => BoosterShopManager.ins.Node.Show(), Icons.Plus).Named("booster shop").At(Anchors.Left)
                .Sized(180, 64)),
        new Row(16).With(AllBoosterPanels.Select(panel => panel.Node)));

    protected override void OnEnable()
    {
        SoundManager.ins.Click();
        SetPreMatchPanelData();
    }
}
