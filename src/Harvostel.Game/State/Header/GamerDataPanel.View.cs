/*
 * Builds the player's header and ties each currency to the counter that shows it. Build leaves the
 * panel hidden and its texts empty; SetData fills them each time the header is shown. A Purse
 * joins a balance in the profile to a counter and its animation, so that Add and CountUp can treat
 * coins, gems and energy alike.
 */
namespace Harvostel.Game.State;

public sealed partial class GamerDataPanel
{
    private readonly Purse gems = new(Icons.Gem, () => Profile.gem);
    private readonly Purse coins = new(Icons.Coin, () => Profile.coin);
    private readonly Purse energy = new(Icons.Energy, () => Profile.Energy);
    private readonly ProgressBar experience = new(Theme.Sky, 300, 22);
    /// <summary>
    /// The first logo only holds the place until SetData sets the player's own.
    /// </summary>
    private readonly Image ChampFaceIm = new(Logos.All[0]);
    private readonly Badge moreBadge = new();

    public Label NameTxt { get; } = Labels.Number("", 33).Aligned(Align.Right);
    public Label LevelTxt { get; } = Labels.Number("", 25);
    public Label AkaTxt { get; } = Labels.Body("", 22).Coloured(Theme.Gold).Aligned(Align.Left);
    public Label CoinTXT => coins.Counter.Label;
    public Label GemTXT => gems.Counter.Label;
    public Label EnergyTxt => energy.Counter.Label;
    public FillBar FillIm => experience.Bar;

    protected override Node Build() =>
        new Box(Theme.Ink.Faint(0.82f)) { TakesPointer = true }.Wide(Theme.HeaderHeight).At(Anchors.Top).Hidden().With(
            ChampFaceIm.At(Anchors.TopRight, -22, 8).Sized(88),
            new Image(new Panel(Theme.Blue, 100)).At(Anchors.TopRight, -8, 60).Sized(44).With(LevelTxt.Fill(5, 2, 5, 0)),
            NameTxt.At(Anchors.TopRight, -122, 14).Sized(176, 44),
            AkaTxt.At(Anchors.TopRight, -300, 20).Sized(120, 34),
            experience.At(Anchors.TopRight, -120, 60),
            Buttons.Icon(Icons.Menu, Theme.Navy.Lighter(0.15f), () => MoreMenu.ins.Node.Show()).Named("more").At(Anchors.TopLeft, 18, 14)
                .With(moreBadge),
            new Row(22).At(Anchors.Bottom, 0, -8).With(energy.Counter, coins.Counter, gems.Counter));

    // The player keeps the name and the balances in sight while a notice is up.
    protected override void OnCreate() => Banner.ins.KeepClear(Node);

    /// <summary>
    /// Polled, so the badge follows the menu without the menu having to report changes.
    /// </summary>
    protected override void OnUpdate() => moreBadge.IsOn = MoreMenu.ins.HasBadge;

    /// <summary>One currency: where its balance is, and the counter that shows it.</summary>
    private sealed class Purse
    {
        private readonly Func<PlayerPrefsEncrypt> balance;

        /// <summary>
        /// Property initializers run before this body, so Animator already exists when the counter
        /// takes it. The balance is kept as a delegate and looked up at each use.
        /// </summary>
        public Purse(Picture picture, Func<PlayerPrefsEncrypt> balance)
        {
            this.balance = balance;
            Counter = new Counter(picture, 210, 42).Having(Animator);
        }

        public Counter Counter { get; }
        public Animator Animator { get; } = new() { ["Add"] = new Clip().Scale((0, 1), (0.08f, 1.14f), (0.22f, 1)) };
        public PlayerPrefsEncrypt Balance => balance();

        /// <summary>
        /// CountUp passes as less what it has yet to reveal: a balance of 500 with 80 left shows
        /// 420. If a payment has meanwhile cut the balance to 30, the result of -50 is raised to 0.
        /// A balance that is itself negative is shown as it is.
        /// </summary>
        public void Show(long less = 0) => ExchangeNum(Counter.Label, Math.Max(Balance.GetLong() - less, Math.Min(Balance.GetLong(), 0)));
    }
}
