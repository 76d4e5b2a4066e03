/*
 * Runs the event's main screen and keeps its calendar and prize lists. Configure takes these from
 * the remote configuration, ReadCalendar compares them with the clock, and ShowTiers applies the
 * player's own tier to the cards. The cards and the qualification's state live in
 * OlympicQLManager, reached through Race. A stand opens in two steps: GetStand sends the request,
 * and ShowStand presents the rows then held in TopRankData.
 */
namespace Harvostel.Game.Events;

/// <summary>The Olympic screen: the qualification and the two championship tiers, with the event's calendar and prizes.</summary>
public sealed class OlympicManager : Singleton<OlympicManager>
{
    private const int ShortestContact = 8;

    private readonly Counter stars = new(Icons.Star, 220, 56);
    private readonly Column stages = new Column(16).Wide(0).At(Anchors.Top, 0, 346);
    private string[] AllProRewards = [], AllRookieRewards = [], AllProRewardsId = [], AllRookieRewardsId = [];
    /// <summary>
    /// Unix seconds, compared with NowUnix; all are 0 until Configure has read an active event.
    /// </summary>
    private int OlympicQLStartTime, OlympicQLEndTime, OlympicChapStartTime, OlympicChapEndTime;

    /// <summary>The special event's button on the main menu; the configuration names it, and shows it only while the race runs.</summary>
    public MenuTile SpecialTurBtn { get; } =
        new MenuTile(OlympicArt.Torch, "المپیک", OlympicArt.Accent, () => EncryptDecrypt.ins.AddMeToOlympic_QL()).Named("olympic");

    /// <summary>The offer showcase that may greet a visitor; the shop puts it here.</summary>
    public Node? SpecialOffer_ { get; set; }

    public OlympicChampionStand StandWindow { get; } = new();

    /// <summary>Each tier's rows as they were fetched last.</summary>
    public List<RankedPlayer>[] TopRankData { get; } = [[], []];

    public static useraccountdata UserGetAccontWin => ProfileWindows.ins.ContactWindow;

    /// <summary>A player who has not entered holds a negative number.</summary>
    public static string MyStars => $"{Math.Max(0, Profile.OlympicQLStar.GetInt())}";

    private static OlympicQLManager Race => OlympicQLManager.ins;

    public void Configure(RemoteConfigue configuration)
    {
        // One answer sets the button, the popup and the race together, and only the exact text
        // "yes" switches them on.
        SpecialTurBtn.IsOn =
            PopupManager.ins.IsSpecialTourActive =
                Race.IsOlympicQlActive = configuration.FindConfigueAsString("IsOlympicQlActive") == "yes";
        // An inactive event leaves the lists and times as they were.
        if (!Race.IsOlympicQlActive)
            return;
        (AllProRewards, AllProRewardsId) = (configuration.FindList("OCProRewarsName"), configuration.FindList("OCProRewarsId"));
        (AllRookieRewards, AllRookieRewardsId) =
            (configuration.FindList("OCRookieRewardsName"), configuration.FindList("OCRookieRewardsId"));
        (OlympicQLStartTime, OlympicQLEndTime) =
            (configuration.FindConfigueAsint("OlympicQLStartTime"), configuration.FindConfigueAsint("OlympicQLEndTime"));
        (OlympicChapStartTime, OlympicChapEndTime) =
            (configuration.FindConfigueAsint("OlympicChapStartTime"), configuration.FindConfigueAsint("OlympicChapEndTime"));
        // Empty entries are no numbers and would also take up a ticket step: "10", "", "25" gives
        // the two targets 10 and 25.
        Race.TicketTargetStar =
            RemoteConfigue.ConvertStringArrayToInt([.. configuration.FindList("OlympicQlSteps").Where(step => step.Length > 0)]);
        Race.WatingPanelTxt = configuration.FindConfigueAsString("OlympicQLTimeCaption");
        Race.MaximumQLTickedCount = configuration.FindConfigueAsint("MaximumQLTickedCount");
    }

    /// <summary>Sets every stage's state by the clock.</summary>
    public void ReadCalendar()
    {
        // The times must have been configured before this runs: an end time of 0 lies in the past
        // and would mark both tiers as ended.
        Race.SetGeneralData(NowUnix, OlympicQLStartTime, OlympicQLEndTime);
        foreach (var tier in (OlympicChampionsMnager[])[Race.AmateurOG, Race.ProOG])
        {
            // Ended is only ever switched on here, so a later end time does not reopen a tier,
            // while IsWating is worked out afresh on each call.
            tier.Ended |= OlympicChapEndTime < NowUnix;
            tier.IsWating = NowUnix < OlympicChapStartTime;
            tier.SetWaitTime(OlympicChapStartTime - NowUnix);
        }
    }

    /// <param name="joined">The tier that the player is in; any other number for none.</param>
    public static void ShowTiers(int joined)
    {
        // The array's order gives each card its number, so it must match OlympicRules.Amateur and
        // Professional.
        foreach (var (tier, card) in ((OlympicChampionsMnager[])[Race.AmateurOG, Race.ProOG]).Index())
        {
            card.StartedByMe |= joined == tier;
            // 1 - tier is the other tier. With joined 0 the amateur card is started and the
            // professional one locked; with -1 neither comparison holds. Flags set by an earlier
            // call remain.
            card.Locked |= joined == 1 - tier;
            card.SetData();
        }
    }

    public void Open()
    {
        Node.Show();
        SoundManager.ins.ChaneToOlympic();
    }

    public void GetStand(int level)
    {
        // Both tiers share this board, so the rows of the last one are removed before the new ones
        // are requested.
        StandWindow.Board.Clear();
        EncryptDecrypt.ins.GetOlympicStand(level);
    }

    public void ShowStand(int level)
    {
        // Any level but the amateur one is taken as professional, which keeps the index into
        // TopRankData at 0 or 1.
        var (tier, prizes, ids) =
            level == OlympicRules.Amateur ? (level, AllRookieRewards, AllRookieRewardsId)
                : (OlympicRules.Professional, AllProRewards, AllProRewardsId);
        StandWindow.Present(tier, prizes, ids, TopRankData[tier], OlympicChapEndTime - NowUnix);
    }

    public void ShowOffer()
    {
        int draw = Random.Between(0, 9);
        Log.LogInformation("ShowOffer :{Draw}", draw);
        // A draw above 5 goes to the shop's offer, and if none is set nothing appears. Otherwise
        // the contact window opens, but only when both email and phone are shorter than
        // ShortestContact; one long enough entry is sufficient to suppress it.
        if (draw > 5)
            SpecialOffer_?.Show();
        else if (Profile.Email.GetString().Length < ShortestContact && Profile.Phone.GetString().Length < ShortestContact)
            UserGetAccontWin.Node.Show();
    }

    protected override Node Build() => new Page("المپیک", Close, OlympicArt.Ground).Holding(
        new Image(Icons.Burst).At(Anchors.Top, 0, -60).Sized(380).Faded(0.5f).Having(Motion.Spin()),
        new Image(OlympicArt.AllTitleRewardSp[0]).At(Anchors.Top, 220, 90).Sized(150),
        new Image(OlympicArt.AllTitleRewardSp[1]).At(Anchors.Top, -220, 90).Sized(150),
        new Image(OlympicArt.Torch).At(Anchors.Top, 0, 14).Sized(236).Having(Motion.Bob()),
        stars.At(Anchors.Top, 0, 266),
        stages);

    protected override void OnCreate()
    {
        // OlympicQLManager owns these cards and sets their state; this screen only gives them a
        // place.
        stages.With(Race.Card, Race.AmateurOG, Race.ProOG);
        GuiManager.ins.MainMenu.Add(MenuSpot.Left, 50, SpecialTurBtn.Hidden());
        // Both handlers act on SpecialTurBtn. If Configure ran after ApplySpecialTour, it could
        // switch on a button that had just been hidden.
        EncryptDecrypt.ins.On<ConfigurationRead>(30, read => Configure(read.Configuration));
        EncryptDecrypt.ins.On<ConfigurationRead>(40, read => read.Configuration.ApplySpecialTour());
    }

    protected override void OnEnable()
    {
        // Read again at each showing, since the stars may have changed while the screen was
        // closed.
        stars.Label.Text = MyStars;
        ShowOffer();
    }

    private void Close()
    {
        Node.Hide();
        SoundManager.ins.FadeOutToMainMenu();
    }
}
