namespace Harvostel.Game.State;

/// <summary>The first-run path: its stored step, and the help that is shown along it.</summary>
public sealed partial class ToturialManager : Singleton<ToturialManager>
{
    public const string StepKey = "ToturialLevel";
    public const int Finished = 13;

    /// <summary>The speed at which a beginner's match runs.</summary>
    public const float BeginnerTimeScale = 1.5f;

    private const int CardsForTraining = 7;

    /// <summary>The match may go on from the first bout's end.</summary>
    public event Action? BetterCardHelpClosed;

    public static int Step
    {
        get => Prefs.GetInt(StepKey);
        set => Prefs.SetInt(StepKey, value);
    }

    public bool IsInTrainHelp { get; private set; }

    /// <summary>The card-training help is running and the tutorial not yet finished.</summary>
    public bool IsGuidingTraining => IsInTrainHelp && Step < Finished;

    public static void StopTime() => Time.Scale = 0;

    public static void NormalTime() => Time.Scale = BeginnerTimeScale;

    public static void Report(Progress status, string step) => Analytics.Progression(status, "NewTutorial", step);

    public void ShowFirstTimeToturial()
    {
        SoundManager.ins.AS.Volume = 0.1f;
        Log.LogInformation("ShowFirstTimeToturial()");
        Report(Progress.Start, "Welcome");
        FirstWelcome.Show();
        Step = 2;
    }

    public void OpenStartingPack()
    {
        Log.LogInformation("OpenStartingPack()");
        Report(Progress.Complete, "Welcome");
        FirstWelcome.Hide();
        PackOpenController.ins.OpenStartingPack();
    }

    public void ShowTargetToturial()
    {
        Log.LogInformation("ShowTargetToturial()");
        TargetToturial.Show();
        Step = 4;
    }

    public void ShowBetterCardToturial()
    {
        Log.LogInformation("ShowBetterCardToturial()");
        BetterCardHelp.Show();
        After(1, StopTime);
    }

    public void CloseBetterCardTot()
    {
        // Closed within its first second, the help would otherwise still stop the match, with no button left to start it.
        CancelCalls(StopTime);
        NormalTime();
        Log.LogInformation("CloseBetterCardTot()");
        BetterCardHelp.Hide();
        BetterCardHelpClosed?.Invoke();
    }

    public void ShowDraftPickHelp()
    {
        Report(Progress.Complete, "DraftPick");
        DraftPickHelp.Show();
        Step = 12;
    }

    public void ShowTrainHelp()
    {
        if (Profile.MyCards.Count < CardsForTraining)
            return;
        IsInTrainHelp = true;
        Report(Progress.Start, "CardTrainHelp");
        ShowPage(TrainHelp1);
    }

    public void ShowTrainHelp2() => ShowPage(TrainHelp2);

    public void ShowTrainHelp3() => ShowPage(TrainHelp3);

    public void TrainHelpCompelet()
    {
        IsInTrainHelp = false;
        ShowPage(null);
        Step = Finished;
        Report(Progress.Complete, "CardTrainHelp");
    }

    protected override void OnCreate()
    {
        EncryptDecrypt.ins.On<LoggedIn>(130, _ => FinishForVeteran());
        GuiManager.ins.On<MainMenuShown>(40, _ => OnMainMenu());
        GuiManager.ins.On<CardsTabShown>(20, _ => OnCardsTab());
    }

    /// <summary>A player above level 1 never goes back to the beginning, on whatever device.</summary>
    internal static void FinishForVeteran()
    {
        if (Profile.level.GetInt() > 1)
            Step = Finished;
    }

    internal void OnMainMenu()
    {
        if (Step == 12)
            ShowTrainHelp();
    }

    internal void OnCardsTab()
    {
        if (IsGuidingTraining && Profile.MyCards.Count >= CardsForTraining)
            ShowTrainHelp2();
    }

    private void ShowPage(Node? page)
    {
        foreach (var help in (Node[])[TrainHelp1, TrainHelp2, TrainHelp3])
            help.IsOn = help == page;
    }
}
