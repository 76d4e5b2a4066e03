using static Harvostel.Game.Shop.FlightRules;

namespace Harvostel.Game.Shop;

// Members named by the game's defined surface are kept although nothing calls them yet.
/// <summary>
/// The flights of what a match or a gift has earned: icons rise from where it was won and fly to the buttons they belong to,
/// while those buttons' counters count up. The replies have already stored every value; only the magic bag's attempts are
/// credited here.
/// </summary>
public sealed partial class MovingCurencyGenerator : Singleton<MovingCurencyGenerator>
{
    private const int AfterMatchIcons = 5, TestCoinIcons = 10, HelpLevel = 2;

    public bool IsHavePoint { get; private set; }
    public bool IsHaveCup { get; private set; }
    public bool IsHaveDraftPick { get; private set; }
    public bool IsHaveStar { get; private set; }

    /// <summary>Magic bag attempts to credit when the menu comes back.</summary>
    public int MagicBagCount { get; private set; }

    /// <summary>Draft picks to fly and count.</summary>
    public int DraftPickCount { get; private set; }

    /// <summary>The weekly league's points when the match began.</summary>
    public int basepoint { get; set; }

    public int PreviusCup { get; private set; }
    public int PreviusPoint { get; private set; }
    public int PreviusDraft { get; set; }

    /// <summary>What the next flight carries: "star", "point", "draft", "cup", "coin" or "DailyEydi".</summary>
    public string type { get; private set; } = "";

    private static Label MainMenuLeaguePointTxt => LeagueManager.ins.MyPointTxt_NormalLeague;

    private static Node MatchBtnTransform => GuiManager.ins.MainMenu.PlayButton;

    public void ShowAfterMatchCurrencies() => Run(AfterMatch());

    /// <summary>A match begins: nothing that an earlier one brought is left to fly, and no magic bag attempt to credit.</summary>
    public void ResetAll() => (IsHavePoint, IsHaveCup, IsHaveDraftPick, IsHaveStar, MagicBagCount) = (false, false, false, false, 0);

    /// <summary>What a won exhibition brings to the menu. Its points count from those the menu showed, so that none are skipped.</summary>
    /// <param name="pointsBefore">The weekly points before the reply.</param>
    public void TakeExhibitionWin(int pointsBefore, int picks, bool stars, int attempts)
    {
        (IsHavePoint, IsHaveCup, IsHaveDraftPick, IsHaveStar) = (true, false, true, stars);
        (PreviusPoint, DraftPickCount, MagicBagCount) = (Math.Max(0, pointsBefore), picks, attempts);
    }

    public void TakeCupWin(int cupsBefore, int picks) =>
        (IsHavePoint, IsHaveCup, PreviusCup, DraftPickCount) = (false, true, cupsBefore, picks);

    public void TakeDraftPicks(int picks) => (DraftPickCount, IsHaveDraftPick) = (picks, true);

    /// <summary>Picks that a claim has granted, which fly once the player goes back to the menu.</summary>
    public void TakeClaimedPicks(int picks) => (DraftPickCount, PreviusDraft) = (picks, DraftPicks.ins.RemainPicks);

    public void AddStar()
    {
        type = "star";
        SpawnAndMoveCurecy(AfterMatchIcons, MatchBtnTransform);
    }

    public void AddPoint()
    {
        type = "point";
        SpawnAndMoveCurecy(AfterMatchIcons, MatchBtnTransform);
        CountPointsUp(PreviusPoint);
    }

    public void AddCup()
    {
        type = "cup";
        SpawnAndMoveCurecy(AfterMatchIcons, MatchBtnTransform);
        SeasonTourManager.ins.MainMenuMyCup.Text = Numbers.Points(PreviusCup);
        Run(CountCups());
    }

    public void AddDraftPick()
    {
        type = "draft";
        if (DraftPickCount <= 0)
            return;
        SpawnAndMoveCurecy(DraftPickCount, MatchBtnTransform);
        DraftPicks.ins.MainMenuBtn.Badge.ShowCount(PreviusDraft);
        Run(CountDraftPicks());
    }

    /// <summary>Counts the weekly points up from a value to the profile's, with the league's own effect around its button.</summary>
    public void CountPointsUp(int from) => Run(CountPoints(from));

    /// <summary>
    /// Flies <paramref name="count"/> icons of the current <see cref="type"/> from a node to its button. An unknown type flies nothing.
    /// Each flight keeps its type, so that icons still in the air when the next one starts land where they belong.
    /// </summary>
    /// <param name="carrying">What this flight carries, which becomes the current type; left out, the current type flies.</param>
    public void SpawnAndMoveCurecy(int count, Node spawnArea, string? carrying = null)
    {
        type = carrying ?? type;
        if (Kinds.GetValueOrDefault(type) is { } kind)
            Run(Spawn(kind, count, spawnArea));
        else
            Log.LogWarning("No flight for the currency {Type}", type);
    }

    /// <summary>Drops tokens into the magic bag's button, without crediting them.</summary>
    public void AddMagicBagTokenAnim(int count) => Run(DropTokens(count));

    public void TestAllCurrencies()
    {
        DraftPickCount = 3;
        (IsHavePoint, IsHaveCup, IsHaveDraftPick) = (true, true, true);
        ShowAfterMatchCurrencies();
    }

    public void TestAddPoint()
    {
        (IsHaveDraftPick, IsHavePoint, DraftPickCount) = (true, true, 3);
        ShowAfterMatchCurrencies();
    }

    public void TestAddCoin()
    {
        type = "coin";
        SpawnAndMoveCurecy(TestCoinIcons, Menu_Star_Start);
    }

    private IEnumerable<Wait> AfterMatch()
    {
        GuiManager.ins.ScreenLocker.Show();
        MainMenuLeaguePointTxt.Text = Numbers.Points(basepoint);
        bool counting = IsHavePoint, picks = IsHaveDraftPick && DraftPickCount >= 1, flies = SquenceControler.Mode.FliesDraftPicks;
        // The replies have already written the new counts; until their turn comes the counters show the old ones.
        if (IsHaveCup)
            SeasonTourManager.ins.MainMenuMyCup.Text = Numbers.Points(PreviusCup);
        if (picks && flies)
            DraftPicks.ins.MainMenuBtn.Badge.ShowCount(PreviusDraft);
        if (IsHaveStar)
        {
            IsHaveStar = false;
            foreach (var wait in Announce(AddStar))
                yield return wait;
        }
        if (IsHavePoint)
        {
            IsHavePoint = false;
            foreach (var wait in Announce(AddPoint))
                yield return wait;
        }
        if (IsHaveCup)
        {
            yield return Wait.Seconds(1);
            SoundManager.ins.PriceActive();
            AddCup();
        }
        IsHaveDraftPick = false;
        if (picks && flies)
        {
            SoundManager.ins.PriceActive();
            AddDraftPick();
        }
        else if (!picks)
        {
            MainMenuLeaguePointTxt.Text = Numbers.Points(Profile.Point.GetInt());
        }
        if (!counting)
            LeagueManager.ins.PointsCounted();
        if (MagicBagCount >= 1)
        {
            MiniGameManager.ins.MagicBagmanager.AddAttempt(MagicBagCount);
            AddMagicBagTokenAnim(MagicBagCount);
            MagicBagCount = 0;
        }
        GuiManager.ins.ScreenLocker.Hide();
        OpenMyUrl.ins.MatchEnded();
    }

    /// <summary>A moment's pause, a chime, a flight, and a second for it before the next.</summary>
    private static IEnumerable<Wait> Announce(Action add)
    {
        yield return Wait.Seconds(0.5f);
        SoundManager.ins.PriceActive();
        add();
        yield return Wait.Seconds(1);
    }

    private IEnumerable<Wait> CountPoints(int from)
    {
        LeagueManager.ins.CountingPoints();
        yield return Wait.Seconds(1.3f);
        IsHavePoint = false;
        foreach (int shown in CountUp(from, Profile.Point.GetInt()))
        {
            MainMenuLeaguePointTxt.Text = Numbers.Points(shown);
            SoundManager.ins.OnCurencyAdd();
            yield return Wait.Seconds(Spacing);
        }
        LeagueManager.ins.PointsCounted();
    }

    private IEnumerable<Wait> CountCups()
    {
        var cup = SeasonTourManager.ins;
        yield return Wait.Seconds(2);
        IsHaveCup = false;
        foreach (int shown in CountUp(PreviusCup, cup.MyCup))
        {
            cup.MainMenuMyCup.Text = Numbers.Points(shown);
            SoundManager.ins.OnCurencyAdd();
            yield return Wait.Seconds(Spacing);
        }
        cup.MainMenuMyCup.Text = Numbers.Points(cup.MyCup);
    }

    private IEnumerable<Wait> CountDraftPicks()
    {
        var badge = DraftPicks.ins.MainMenuBtn.Badge;
        yield return Wait.Seconds(1.5f);
        IsHaveDraftPick = false;
        for (int step = 1, count = DraftPickCount; step <= count; step++)
        {
            badge.ShowCount(PreviusDraft + step);
            SoundManager.ins.OnCurencyAdd();
            yield return Wait.Seconds(Spacing);
        }
        // A claim's picks need not add up with the picks before it; the badge ends on the server's count.
        badge.ShowCount(DraftPicks.ins.RemainPicks);
        DraftPickCount = 0;
        if (Profile.level.GetInt() <= HelpLevel && !DraftPicks.ins.IsShown)
            DraftMenuHelp.Show();
    }
}
