namespace Harvostel.Game.Events;

/// <summary>What the main menu says of the competitions when it first comes up.</summary>
public sealed class PopupManager : Singleton<PopupManager>
{
    private const int ShownSeconds = 6;

    public bool IsSpecialTourActive { get; set; }
    public bool IsMyLeagueHaveReward { get; set; }
    public bool IsSpecialShowen { get; private set; }

    public static Node MainMenuLeagueRewardNotif => LeagueManager.ins.LeagueBtn.Badge;

    /// <summary>A poster that leads to the Olympic screen, and goes by itself.</summary>
    public SlabButton SpecialTourPopUp { get; } =
        new SlabButton(OlympicArt.Accent, "", () => EncryptDecrypt.ins.AddMeToOlympic_QL()).Named("olympic poster");

    /// <summary>The poster's title, which the configuration may give the special event's name.</summary>
    public Label Caption { get; } = Labels.Title("رویداد المپیک", 32);

    /// <summary>What the poster says that the lottery pays.</summary>
    public Label LotteryReward { get; } = Labels.Body("ستاره جمع کن، بلیط قرعه کشی ببر!", 20);

    protected override void OnCreate() => GuiManager.ins.On<PlayerGreeted>(20, greeting =>
    {
        if (!greeting.IsBeginner)
            GuiManager.ins.Greetings.Take(80, ShowaPopUpInTurn);
    });

    /// <summary>The poster goes by itself, so it comes after the windows that the player must answer.</summary>
    private IEnumerable<Wait> ShowaPopUpInTurn()
    {
        ShowaPopUp();
        yield return Greetings.Closed(SpecialTourPopUp);
    }

    public void ShowaPopUp()
    {
        if (IsMyLeagueHaveReward)
            MainMenuLeagueRewardNotif.Show();
        if (!IsSpecialTourActive || IsSpecialShowen)
            return;
        IsSpecialShowen = true;
        SpecialTourPopUp.Show();
        SpecialTourPopUp.Pop();
    }

    protected override Node Build()
    {
        SpecialTourPopUp.Top.With(
            new Image(OlympicArt.Torch).At(Anchors.Right, -8).Sized(84),
            Caption.At(Anchors.TopLeft, 14, 6).Sized(290, 44),
            LotteryReward.At(Anchors.BottomLeft, 14, -10).Sized(290, 34));
        return SpecialTourPopUp.At(Anchors.Top, 0, 862).Sized(400, 108).Hidden().Having(new DeactiveMe(ShownSeconds));
    }
}
