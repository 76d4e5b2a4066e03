/*
 * Builds the window and keeps it in step with the game's state. Build lays out the page once;
 * OnEnable then loads the game if none is in memory, refreshes the display and resumes what was
 * left open. ShowLevel, SetRevalData and RefreshSafe redraw from CurrentLevel and the code, so
 * they are called after those have changed. Rows, stones and safe sockets are added or filled by
 * the game logic through the small methods at the end.
 */
using static Harvostel.Game.Minigames.MagicBagRules;

namespace Harvostel.Game.Minigames;

public sealed partial class MagicBagManager
{
    private const string HelpKey = "ShowFirstHelp";
    private const int MinutesADay = 24 * 60;

    private static readonly Panel CurrentRowGround = new(MagicBagArt.Accent.Darker(0.25f), 22, 3) { LineColour = Theme.Gold };

    private readonly AudioSource AS = new();
    private readonly MagicBagDuel duel = new();
    private readonly RevalDataPanel[] AllRevalDataPanel = [.. Rivals.Select(_ => new RevalDataPanel())];
    /// <summary>
    /// One socket for each power, as many as a code could need; RefreshSafe shows only the first
    /// codeLength of them.
    /// </summary>
    private readonly Image[] AllSafeSlut =
        [.. GamePowers.Select(_ => new Image(new Panel(Theme.Night, 100, 3) { LineColour = Theme.Gold }).Sized(64))];
    private readonly Image[] AllSafeSlutFill = [.. GamePowers.Select(_ => new Image().Sized(50).Hidden())];
    private readonly Node OpenedSafe = new Image(new Panel(Wash.Gold, 20, 0)).Fill(5).Hidden();
    /// <summary>
    /// A field initialiser cannot use this instance, so the tap goes through ins.
    /// </summary>
    private readonly Node wheel =
        new Button(() => ins.ShowHelp()).Named("bag dial").At(Anchors.Left, 14).Sized(78).Showing(new Image(MagicBagArt.Wheel).Fill());
    private readonly Column SlotRootParent = new(8);
    /// <summary>
    /// The stones, the safe and the guess rows all set LeftToRight, so that position 0 is on the
    /// same side everywhere although the texts are Persian.
    /// </summary>
    private readonly Row OptionRoot = new(6) { LeftToRight = true };
    private readonly Counter attempts = new(MagicBagArt.Token, 150, 50);
    private readonly Animator ChooseCountAnim =
        new() { ["Error"] = new Clip().X((0, 0), (0.06f, -12), (0.16f, 12), (0.26f, -8), (0.34f, 0)) };
    /// <summary>
    /// Set in the constructor because they wrap other instance fields, which an initialiser may not
    /// read.
    /// </summary>
    private readonly ScrollView ladder, rows;

    private readonly Node RepeatedMsg = new Image(new Panel(Theme.Red, 22)).Sized(620, 70).Hidden().Having(new DeactiveMe(2))
        .With(Labels.Title("این رنگ را قبلا همین جا امتحان کرده ای!", 30).Fill(14, 0, 14, 0));

    private readonly Notice FirstTimeHelp = new("کیسه جادویی", MagicBagArt.Bag, "");

    private readonly Notice PlayMatchInfo =
        new("فرصتی نمانده", MagicBagArt.Token, "با هر برد در مسابقه یک فرصت تازه می گیری؛ با کیف مربی پر، دو فرصت!");

    /// <summary>
    /// Takes the pointer so that taps do not reach the board beneath. It starts at 190, under the
    /// ladder that ends at 184, so the beaten rivals stay in view.
    /// </summary>
    private readonly Node FinishedWindow = new Image(Panel.Navy) { TakesPointer = true }.Fill(12, 190, 12, 14).Hidden().With(
        new Image(Icons.Burst).At(0, -130).Sized(620).Tinted(Theme.Gold).Having(Motion.Spin()),
        new Image(Icons.Cup).At(0, -130).Sized(320).Having(Motion.Bob()),
        Labels.Title("تکمیل شده", 72).Coloured(Theme.Gold).At(0, 170),
        Labels.Body("هر 15 حریف را شکست دادی و همه جایزه ها را بردی!", 30).At(0, 270).Sized(560, 100));

    public MagicBagManager()
    {
        ladder = new ScrollView(new Row(8).With(AllRevalDataPanel), Axes.X);
        rows = new ScrollView(SlotRootParent);
    }

    /// <summary>
    /// AddColorToGuess just returns when no attempts are left; this is what tells the player why.
    /// </summary>
    public void RemainPickError()
    {
        SoundManager.ins.Bloacked();
        PlayMatchInfo.Show();
        ChooseCountAnim.Play("Error");
    }

    protected override Node Build()
    {
        var page = new Page("کیسه جادویی", () => MiniGameManager.ins.CloseMiniGame(), Backdrop.Of(MagicBagArt.Accent, Icons.Sparkle));
        page.Bar.With(attempts.At(Anchors.Left, 16).Having(ChooseCountAnim));
        // The lock sits on the page, so hiding the page releases it. The parts are stacked by
        // fixed numbers: ladder 8 to 184, duel 190 to 464, safe 474 to 570, rows from 580. A
        // change in one height means moving those below it.
        return page.Having(locker).Holding(
            ladder.Wide(176).At(Anchors.Top, 0, 8),
            new Image(new Panel(Wash.Silver, 24)).Wide(96, 12).At(Anchors.Top, 0, 474).With(
                OpenedSafe,
                wheel,
                new Row(6) { LeftToRight = true }
                    .With(AllSafeSlut.Zip(AllSafeSlutFill, (socket, fill) => socket.With(Labels.Number("?", 36).Faded(0.3f), fill))),
                Buttons.Help(ShowHelp).At(Anchors.Right, -14)),
            duel.Wide(274, 12).At(Anchors.Top, 0, 190),
            new Image(Panel.Well).Fill(12, 580, 12, 168).With(rows.Fill(), RepeatedMsg.At(Anchors.Bottom, 0, -10)),
            new Image(Panel.Navy).Wide(146, 12).At(Anchors.Bottom, 0, -12).With(
                Labels.Body("سنگ ها را به ترتیب بچین", 21).Coloured(Theme.Mist).At(Anchors.Top, 0, 6).Sized(500, 34), OptionRoot.At(0, 17)),
            FinishedWindow).With(FirstTimeHelp, PlayMatchInfo);
    }

    /// <summary>The help, with the period after which the game starts over as the tile counts it down.</summary>
    public static string Help(int periodMinutes) =>
        "ترتیب درست سنگ ها را پیدا کن تا رمز باز شود و حریف را شکست بدهی. سبز یعنی جای سنگ درست است و قرمز یعنی نه.\n"
        + "هر سنگ یک فرصت می برد و هر برد در مسابقه فرصت تازه می آورد. "
        + periodMinutes switch
        {
            MinutesADay => "هر روز بازی از نو شروع می شود.",
            >= MinutesADay => $"هر {periodMinutes / MinutesADay} روز بازی از نو شروع می شود.",
            >= 60 => $"هر {periodMinutes / 60} ساعت بازی از نو شروع می شود.",
            _ => $"هر {Math.Max(1, periodMinutes)} دقیقه بازی از نو شروع می شود.",
        };

    /// <summary>
    /// The text is set at each opening because it quotes the current period. Help rounds down to
    /// whole units: 2880 minutes read as 2 days, 90 as 1 hour, and 0 as 1 minute.
    /// </summary>
    private void ShowHelp()
    {
        FirstTimeHelp.Body.Text = Help(MiniGameManager.ins.MiniGameDurationMinutes);
        FirstTimeHelp.Show();
    }

    protected override void OnEnable()
    {
        PlayMatchInfo.Hide();
        // A window that is opened again keeps the rows it has in memory; only a manager without a
        // code reads the save.
        if (secretCode.Count == 0 && !IsFinished)
            LoadGame();
        if (Prefs.GetString(HelpKey, "no") == "no")
        {
            ShowHelp();
            Prefs.SetString(HelpKey, "yes");
        }
        ShowLevel();
        SetRevalData();
        // Tries again to pay rewards that were not confirmed earlier.
        PayOwed();
        // A row that was full when the window was hidden is judged now.
        CheckIfFull();
    }

    private void ShowCounts() => attempts.Label.Text = Numbers.Abbreviate(Attempts);

    private void ShowLevel()
    {
        ShowCounts();
        (duel.LevelTxt.Text, FinishedWindow.IsOn) = (IsFinished ? "تکمیل شده" : $"مرحله {CurrentLevel}/{Levels}", IsFinished);
        // Panel 0 is level 1: at level 3, panels 0 and 1 are beaten and panel 2 is current. Once
        // the game is finished all are beaten and none is current.
        foreach (var (index, panel) in AllRevalDataPanel.Index())
        {
            panel.SetData(index + 1, Rivals[index], index < CurrentLevel - 1, AllRewards[index].Type, AllRewards[index].count);
            panel.IsCurrent = index == CurrentLevel - 1;
        }
        // A finished game stands one above the last level, so Min keeps the index on the last
        // panel.
        Reveal(ladder, AllRevalDataPanel[Math.Min(CurrentLevel, Levels) - 1]);
        Reveal(rows, CurrentRow.FirstOrDefault());
    }

    private void SetRevalData()
    {
        // Past the last level there is no rival to look up, and the index would be out of range.
        if (!IsFinished)
            duel.Meet(Rivals[CurrentLevel - 1]);
    }

    /// <summary>
    /// Runs after the row has joined allStepSlots, so GuessStep is already this row's index and the
    /// label shows it counted from 1.
    /// </summary>
    private void ShowNewRow()
    {
        foreach (var past in SlotRootParent.Children.OfType<Image>())
            past.Picture = Panel.Well;
        var row = SlotRootParent.Add(new Image(CurrentRowGround).Sized(672, 98).Named($"SlotRow_{GuessStep}").With(
            Labels.Number($"{GuessStep + 1}", 28).Coloured(Theme.Mist).At(Anchors.Left, 8).Sized(36, 50),
            new Row(2) { LeftToRight = true }.With(CurrentRow)));
        Reveal(rows, row);
    }

    private void Reveal(ScrollView list, Node? entry)
    {
        if (!IsShown || entry is not { IsShown: true })
            return;
        // A row that was just added has no position until the layout has run, and the scroll would
        // miss it.
        Node.LayOutNow();
        list.ScrollTo(entry, 0.3f);
    }

    /// <summary>
    /// Gives a colour its button. The buttons of a turn keep their places: a taken stone leaves its hollow, which gets the stone back
    /// when it is refused or taken back, so that the next tap lands where the player sees the stone.
    /// </summary>
    private void AddOption(GameColor color)
    {
        // Destroyed places are passed over, since RefreshOptionsForOpenSlots clears the row and
        // calls this straight afterwards.
        var hollow = OptionRoot.Children.FirstOrDefault(place => place.Name == $"place {color}" && !place.IsDestroyed)
            ?? OptionRoot.Add(new Node().Sized(MagicBagOptions.Width, MagicBagOptions.Height).Named($"place {color}"));
        // Keeps a place from getting a second stone while a live one is still in it.
        if (!hollow.Children.OfType<MagicBagOptions>().Any(stone => !stone.IsDestroyed))
            hollow.Add(new MagicBagOptions(color, this));
    }

    private void FillSafe(int position)
    {
        (AllSafeSlutFill[position].Picture, AllSafeSlutFill[position].IsOn) = (MagicBagArt.Of(secretCode[position]), true);
        AllSafeSlutFill[position].Pop(1.8f);
    }

    private void OpenSafe()
    {
        OpenedSafe.Show();
        // A full turn from the present angle ends where it began, so the wheel can turn again at
        // the next win.
        wheel.RotateTo(wheel.Rotation + 360, 1.2f);
    }

    /// <summary>
    /// Relies on codeLength, so the level must be set before a new code is put in place.
    /// </summary>
    private void RefreshSafe()
    {
        OpenedSafe.Hide();
        for (int position = 0; position < AllSafeSlut.Length; position++)
            (AllSafeSlut[position].IsOn, AllSafeSlutFill[position].IsOn) = (position < codeLength, false);
    }
}
