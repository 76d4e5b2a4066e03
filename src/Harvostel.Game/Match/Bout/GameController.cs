/*
 * Keeps the two totals of a match and plays the count-up on the plates. SetPoint changes the total
 * at once, and AddPointAnim only catches the display up, so P1point and p2point can be read before
 * the figures stop moving. The end of the count-up after the last bout also starts the end of the
 * match, so matchCount must be raised before SetPoint is called.
 */
namespace Harvostel.Game.Match;

// Members named by the game's defined surface are kept although nothing calls them yet.
/// <summary>The scoreboard.</summary>
public sealed partial class GameController : Singleton<GameController>
{
    private const int CountSteps = 3;

    private readonly AudioSource AS = new();

    public int P1point { get; private set; }
    public int p2point { get; private set; }
    public bool WinLastGame { get; set; }

    public static void ChangeQuality(int id) => Runtime.Current.Quality = (QualityLevel)id;

    public static void ChangeGameSpeed(float Speed) => Time.Scale = Speed;

    public void StartNewGame()
    {
        (P1point, p2point) = (0, 0);
        AddPoint();
        DeactivePointGlows();
    }

    public void SetPoint(int point, Corner corner)
    {
        // Taken before the total grows, because the count-up starts from the old figure.
        int before = corner == Corner.Player ? P1point : p2point;
        if (corner == Corner.Player)
            P1point += point;
        else
            p2point += point;
        DeactivePointGlows();
        Board.Open();
        PlateOf(corner).ShowAdded(point);
        Run(AddPointAnim(PlateOf(corner), before, point));
    }

    /// <summary>Shows both totals at once.</summary>
    public void AddPoint() => (P1Plate.PointTxt.Text, P2Plate.PointTxt.Text) = ($"{P1point}", $"{p2point}");

    public void SayPoint() => SquenceControler.ins.Reporter.SayPoint(P1point, p2point);

    public void DeactivePointGlows() => (P1Plate.GlowSpark.IsOn, P2Plate.GlowSpark.IsOn) = (false, false);

    private IEnumerable<Wait> AddPointAnim(ScorePlate plate, int before, int point)
    {
        // Lets the "+points" text of ShowAdded finish its two-second flight into the plate.
        yield return Wait.Seconds(2);
        AS.Play(Sfx.AddPointSfx);
        plate.GlowSpark.Show();
        for (int step = 1; step < CountSteps; step++)
        {
            // Whole-number steps: from 4 with 7 points the plate shows 6 and 8, and the line after
            // the loop sets the exact 11. Fewer than 3 points give steps of 0.
            plate.ShowTotal(before + step * (point / CountSteps));
            yield return Wait.Seconds(0.25f);
        }
        plate.ShowTotal(before + point);
        if (SquenceControler.ins.matchCount == MatchRules.Bouts)
            After(1, SquenceControler.ins.EndGame);
    }
}
