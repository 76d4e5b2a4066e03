using System.Globalization;

namespace Harvostel.Game.Backend;

/// <summary>The server's settings, fetched before every login: whether this build may run, and which features are on.</summary>
public sealed partial class RemoteConfigue : Singleton<RemoteConfigue>
{
    private const string Operation = "RemoteConfigueDev.php";

    public JsonData j { get; private set; }

    public bool IsSeasonActive { get; private set; }
    public bool AdsIsDeactive { get; private set; }
    public string Tour2Name { get; private set; } = "";

    /// <summary>The catalogue card that the second weekly ladder awards.</summary>
    public Wrestler? Tour2Wrestler { get; private set; }

    /// <summary>The rarity whose card template that card is shown in.</summary>
    public int Tour2CardTemplate { get; private set; }

    /// <summary>Only its length counts: it caps the win streak.</summary>
    public IReadOnlyList<float> WinStrike { get; private set; } = [];

    /// <summary>The cash prizes of the bronze, silver and golden league; empty when there are none.</summary>
    public IReadOnlyList<int> WeeklyLeagueRewardCount { get; private set; } = [];

    public IReadOnlyList<WinnerUser> LastRLLeagueTop3 { get; private set; } = [];
    public IReadOnlyList<string> AllWinner { get; private set; } = [];
    public int MinCrazyCardLevel { get; private set; }
    public int DayOfMonth { get; private set; }
    public TecniqueConfig AllTechConfig { get; } = new();

    /// <summary>Every control that offers a video. Features add their own; all go when the server switches videos off.</summary>
    public List<Node> AllAdsPanels { get; } = [];

    /// <summary>Every entry to the season. Features add their own; all go when the server switches the season off.</summary>
    public List<Node> AllSeasonBtn { get; } = [];

    public void GetConfigeAction()
    {
        loading.ins.NowFuncTxt.Text = "دریافت تنظیمات";
        loading.ins.Reset();
        EncryptDecrypt.ins.Request(Operation, new() { ["s"] = "s" }).Anonymous().WithoutOverlay()
            .OnFailure(reply => EncryptDecrypt.ins.ShowServerError($"{Operation}: {reply.Status}", stops: true))
            .Send(Receive);
    }

    public void DeactiveAllAds()
    {
        AdsIsDeactive = true;
        AllAdsPanels.ForEach(panel => panel.Hide());
    }

    public static void OpenToUpdate() => Links.OpenStorePage();

    private void Receive(JsonData configuration)
    {
        j = configuration;
        if (FindConfigueAsFloat("MinApplicationversion") > float.Parse(GameSettings.Version, CultureInfo.InvariantCulture))
        {
            ForceUpdataList.Text = string.Concat(FindList("ForceUpdataData").Select(change => $"• {change}\n"));
            ForceUpdateWindow.Show();
            return;
        }

        try
        {
            ReadStrictValues();
        }
        catch (FormatException malformed)
        {
            Log.LogWarning("The configuration is malformed: {Reason}", malformed.Message);
            EncryptDecrypt.ins.ShowServerError($"{Operation}: malformed", stops: true);
            return;
        }

        Apply();
        if (FindConfigueAsString("IsServerDeactive") == "yes")
            ServerUnderMaintenans.Show();
        else
            EncryptDecrypt.ins.NowStart();
    }

    /// <summary>The values without which the game cannot go on. They are read first, so that nothing is half applied.</summary>
    private void ReadStrictValues()
    {
        string[] reward =
            CommaText.Split(FindConfigueAsString("Tour2CardReward"), 2) ?? throw new FormatException("Tour2CardReward is missing.");
        Tour2Wrestler = LocalDataCtrl.ins.FindWrestler(reward[0]);
        if (Tour2Wrestler is null || reward.Int(1) is < 0 or >= Rarity.Count)
            throw new FormatException("Tour2CardReward names no card.");
        Tour2CardTemplate = reward.Int(1);

        WinStrike = [.. FindList("WinStrike").Select(factor => float.Parse(factor, CultureInfo.InvariantCulture))];
    }

    /// <summary>Values that the game can do without: a malformed one is logged and skipped.</summary>
    private void ReadLeagueValues()
    {
        WeeklyLeagueRewardCount =
            Lenient("WeeklyLeagueRewardCount", text => Array.ConvertAll(CommaText.Split(text, 3) ?? [], Numbers.Parse)) ?? [];
        LastRLLeagueTop3 = [.. ((string[])["RewardLeague1s", "RewardLeague2s", "RewardLeague3s"])
            .Select(key => Lenient(key, text => new WinnerUser().SetListFromstring(text)) ?? new WinnerUser())];
    }

    /// <summary>Reads the values that the configuration keeps itself, then lets the features take theirs.</summary>
    private void Apply()
    {
        SettingVersionTxt.Text = "نسخه " + GameSettings.Version;
        MainMenuTimeTxt.Text = FindConfigueAsString("MainMenuTimeCap");
        Tour2Name = FindConfigueAsString("Tour2Name");
        ReadLeagueValues();
        AllWinner = FindList("AllWinner");
        MinCrazyCardLevel = FindConfigueAsint("MinCrazyCardLevel");
        DayOfMonth = FindConfigueAsint("DayOfMonth");
        IsSeasonActive = FindConfigueAsString("IsSeasonActive") != "no";
        EncryptDecrypt.ins.Raise(new ConfigurationRead(this));

        if (!IsSeasonActive)
            AllSeasonBtn.ForEach(button => button.Hide());
        if (FindConfigueAsString("AdsActive") == "no")
            DeactiveAllAds();
    }
}
