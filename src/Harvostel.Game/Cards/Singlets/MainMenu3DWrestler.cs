namespace Harvostel.Game.Cards;

/// <summary>The wrestler in the main menu: the player's strongest card in the chosen singlet, showing off at random.</summary>
public sealed class MainMenu3DWrestler : Singleton<MainMenu3DWrestler>
{
    private static readonly Gesture[] animationNames = [Gesture.Flex, Gesture.WarmUp, Gesture.Challenge, Gesture.Salute];

    /// <summary>A swell of the light behind him between two gestures.</summary>
    private readonly Animator Switcher = new() { ["Switch"] = new Clip().Alpha((0, 0.2f), (0.4f, 0.42f), (1.2f, 0.2f)) };

    public static string ChampionName =>
        Profile.MyCards.Where(card => card.IsSupport == 0).MaxBy(card => card.GetRate())?.MyName ?? Profile.name.GetString();
    public static Looks Champion => Looks.Of(ChampionName);

    /// <summary>Null until the menu is first shown.</summary>
    public FigureView? WrestlerAnim { get; private set; }

    protected override Node Build() => new Node().Fill().With(new Image(Icons.Glow).Sized(620).At(0, -70).Faded(0.2f).Having(Switcher));

    protected override void OnEnable()
    {
        WrestlerAnim ??= Node.Add(new FigureView(Champion, ChosenSinglet.Outfit).Sized(540, 676).At(0, 12));
        Run(ShowOff(WrestlerAnim));
    }

    private IEnumerable<Wait> ShowOff(FigureView wrestler)
    {
        while (true)
        {
            // A pack may have brought a new champion while the menu was up.
            (wrestler.Looks, wrestler.Outfit) = (Champion, ChosenSinglet.Outfit);
            yield return Wait.Seconds(1);
            wrestler.Play(Random.Pick(animationNames));
            yield return Wait.Until(() => !wrestler.IsPlaying);
            Switcher.Play("Switch");
        }
    }
}
