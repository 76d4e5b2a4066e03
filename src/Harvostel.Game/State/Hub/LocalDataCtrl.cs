namespace Harvostel.Game.State;

// Members named by the game's defined surface are kept although nothing calls them yet.
/// <summary>The hub of the game's state: the player's profile, the catalogue and the server clock. It begins the start-up.</summary>
public sealed partial class LocalDataCtrl : Singleton<LocalDataCtrl>
{
    private const string NoFace = "null";

    private readonly Dictionary<string, Picture> faceDict = [];
    private List<JsonData> AllUserNames = [];

    public User Profile { get; } = new();

    /// <summary>The mean rating of the player's cards, as the collection last worked it out.</summary>
    public int MyAvragePower { get; set; }

    /// <summary>The latest end of any rest begun in this run.</summary>
    public long LongestRestTime { get; set; }

    /// <summary>By province id; 0 is none.</summary>
    public List<string> Allprovince { get; } = [];

    public List<Wrestler> AwayDeck { get; } = [];
    public List<CoachData> coachDataList { get; } = [];

    /// <summary>The player's strongest cards; equal ones keep their order.</summary>
    public List<Wrestler> GetTopCard(int Count) => [.. Profile.MyCards.OrderByDescending(card => card.GetRate()).Take(Count)];

    public Picture GetFace(string wrestlerName) => faceDict.GetValueOrDefault(wrestlerName) ?? Faces.Of(NoFace);

    public CoachData? GetCoachData(int level) => coachDataList.Find(row => row.Level == level);

    public (string Name, string Province) GetRandomUsername()
    {
        if (AllUserNames.Count == 0)
        {
            Log.LogWarning("User list is empty!");
            return ("Unknown", "0");
        }
        var user = Random.Pick(AllUserNames);
        return (user["name"].Text, user["Province"].Text);
    }

    public void SetGamerData()
    {
        Profile.MyCards = [.. Profile.MyCards.OrderByDescending(card => card.TEC)];
        GamerDataPanel.ins.SetData();
    }

    public void CreatAwayDeck()
    {
        int level = Profile.level.GetInt();
        if (level is >= 1 and <= 4)
            AwayDeck.AddRange(Enumerable.Range(0, 5).Select(_ => GetRandomWrestlerByLevel(level <= 2 ? 0 : 1)).OfType<Wrestler>());
    }

    public static List<int> GetIntList(string saved) => [.. CommaText.Ints(saved)];

    public static string SetListStr(IEnumerable<int> V) => string.Join(',', V);

    protected override void OnEnable()
    {
        Profile.InitData();
        Run(GetSprite());
    }

    protected override void OnStart()
    {
        LoadCatalogue(DataFiles.Read("wrestlers.json"));
        Run(LoadAssets());
    }

    private IEnumerable<Wait> GetSprite()
    {
        yield return Wait.Seconds(1);
        CreatAwayDeck();
    }

    private IEnumerable<Wait> LoadAssets()
    {
        yield return Wait.Seconds(1);
        Allprovince.AddRange(DataFiles.Read("provinces.json").Items.Select(row => row["province"].Text));
        AllUserNames = [.. DataFiles.Read("usernames.json")["users"].Items];

        yield return Wait.Seconds(0.3f);
        foreach (var card in AllWrestler)
            faceDict[card.MyName] = Faces.Of(card.MyName);

        yield return Wait.Seconds(0.3f);
        CreatAwayDeck();
        SetCoachData();
        EncryptDecrypt.ins.CheckInternet();
    }

    private void SetCoachData() => coachDataList.AddRange(CoachData.Table);
}
