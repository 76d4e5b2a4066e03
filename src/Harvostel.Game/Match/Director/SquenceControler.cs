namespace Harvostel.Game.Match;

// Members named by the game's defined surface are kept although nothing calls them yet.
/// <summary>
/// The match director: it stages a match from "opponent found" to the result window. This part is its state; each phase has a file.
/// </summary>
public sealed partial class SquenceControler : Singleton<SquenceControler>
{
    /// <summary>The murmur of the hall.</summary>
    private readonly AudioSource AS = new() { Loop = true };

    /// <summary>Bouts finished.</summary>
    public int matchCount { get; private set; }

    /// <summary>The player's card of this bout has been taken.</summary>
    public bool InGame { get; set; }

    /// <summary>The tutorial's match is the next one, or is under way. Clearing it leaves a real exhibition.</summary>
    public bool IsTrainMatch { get => Mode is TutorialMode; set => Choose(TutorialMode.Only, value); }

    /// <summary>A practice match against the tutorial's opponent is the next one, or is under way.</summary>
    public bool IsTrainMatch2 { get => Mode is PracticeMode; set => Choose(PracticeMode.Only, value); }

    public bool IsHaveActiveStarBooster { get; set; }
    public bool IsHaveActivePointBooster { get; set; }
    public bool IsHaveActiveRestBooster { get; set; }

    /// <summary>The opponent plays a power in this many bouts, from the first on.</summary>
    public int OpponentMatchPower { get; set; }

    public float TargetTimeScale { get; set; }

    public User TrainProfile { get; } = new();

    public OpponentProfile OpponentProfile { get => field ?? PrematchWindow.ins.AllOppProfile; private set; }

    public static MatchMode Mode => GuiManager.ins.CurrentMode;

    /// <summary>The player's card of the bout.</summary>
    public Wrestler p1 => PrematchCardP1.mydata!;

    /// <summary>The opponent's card of the bout.</summary>
    public Wrestler p2 => PrematchCardP2.mydata!;

    /// <summary>The name under which the other side plays.</summary>
    public string OpponentName => Mode.OpponentName(this);

    /// <summary>Who plays against the player, as the mode has it.</summary>
    internal User Opponent => Mode.Rival(this);

    /// <summary>The opponent whom the latest search has found.</summary>
    internal User SearchedRival => OpponentProfile.Profile;

    private static ArenaStage Arena => ArenaStage.ins;

    public void StartNormalMatch() => (TargetTimeScale, TargetWin.TargetTime) = (1.5f, 15);

    public void StartFastMatch() => (TargetTimeScale, TargetWin.TargetTime) = (2.5f, 7);

    public void GotoTrainMatch()
    {
        // The tutorial's match pays once, so whoever has won it practises, wherever the stored level stands.
        GuiManager.ins.CurrentMode = Prefs.GetInt("OnBoardingLevel", -1) < 6 && TrainingMatch.IsDue ? TutorialMode.Only : PracticeMode.Only;
        PrematchWindow.ins.Node.Show();
    }

    public static void StartgardanNew() => GuiManager.ins.CurrentMode = LadderMode.Gardan;

    protected override void OnDestroy() => AS.Stop();

    private static void Choose(MatchMode variant, bool chosen)
    {
        var gui = GuiManager.ins;
        if (chosen)
            gui.CurrentMode = variant;
        else if (gui.CurrentMode == variant)
            gui.CurrentMode = ExhibitionMode.Only;
    }
}
