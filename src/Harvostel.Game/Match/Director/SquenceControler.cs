namespace Harvostel.Game.Match;

/// <summary>The match director: it stages a match from "opponent found" to the result window. This part is its state; each phase has a file.</summary>
public sealed partial class SquenceControler : Singleton<SquenceControler>
{
    /// <summary>The murmur of the hall.</summary>
    private readonly AudioSource AS = new() { Loop = true };

    /// <summary>Bouts finished.</summary>
    public int matchCount { get; private set; }

    /// <summary>The player's card of this bout has been taken.</summary>
    public bool InGame { get; set; }

    /// <summary>The tutorial's match.</summary>
    public bool IsTrainMatch { get; set; }

    /// <summary>A practice match against the tutorial's opponent.</summary>
    public bool IsTrainMatch2 { get; set; }

    public bool IsHaveActiveStarBooster { get; set; }
    public bool IsHaveActivePointBooster { get; set; }
    public bool IsHaveActiveRestBooster { get; set; }

    /// <summary>The opponent plays a power in this many bouts, from the first on.</summary>
    public int OpponentMatchPower { get; set; }

    public float TargetTimeScale { get; set; }

    public User TrainProfile { get; } = new();

    public OpponentProfile OpponentProfile { get => field ?? PrematchWindow.ins.AllOppProfile; private set; }

    /// <summary>The name of the running season cup.</summary>
    public string TourName { get; set; } = "";

    public static GuiManager.GameMode Mode => GuiManager.ins.gameMode;

    /// <summary>The player's card of the bout.</summary>
    public Wrestler p1 => PrematchCardP1.mydata!;

    /// <summary>The opponent's card of the bout.</summary>
    public Wrestler p2 => PrematchCardP2.mydata!;

    /// <summary>The name under which the other side plays.</summary>
    public string OpponentName => Mode == GuiManager.GameMode.GrandPrize ? TempCityName : (IsTraining ? TrainProfile : Opponent).name.GetString();

    internal User Opponent => OpponentProfile.Profile;

    private static bool IsEn => GameSettings.Current.IsEnglish;
    private static bool IsGardanshekanan => Mode is GuiManager.GameMode.GardanShekanan or GuiManager.GameMode.Toure2;
    private static string TempCityName => GrandPrizeMap.CityAt(Profile.CountryLevel.GetInt(), Profile.CityLevel.GetInt());
    private static ArenaStage Arena => ArenaStage.ins;

    private bool IsTraining => Mode == GuiManager.GameMode.Exibition && (IsTrainMatch || IsTrainMatch2);

    public void StartNormalMatch() => (TargetTimeScale, TargetWin.TargetTime) = (1.5f, 15);

    public void StartFastMatch() => (TargetTimeScale, TargetWin.TargetTime) = (2.5f, 7);

    public void GotoTrainMatch()
    {
        // The tutorial's match pays once, so whoever has won it practises, wherever the stored level stands.
        IsTrainMatch = Prefs.GetInt("OnBoardingLevel", -1) < 6 && TrainingMatch.IsDue;
        IsTrainMatch2 |= !IsTrainMatch;
        PrematchWindow.ins.Node.Show();
    }

    public static void StartgardanNew() => GuiManager.ins.gameMode = GuiManager.GameMode.GardanShekanan;

    protected override void OnDestroy() => AS.Stop();
}
