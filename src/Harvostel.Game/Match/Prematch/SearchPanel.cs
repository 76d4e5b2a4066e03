/*
 * Shows the player and the opponent on two plates above a map, with one marker that wanders as a
 * lens and then lands as a pin. The constructor prepares the marker's clips: a looping "Search",
 * driven by Wander, and one drop for each province. OnEnable puts the panel back into its
 * searching state, PrematchWindow plays "Search" and later calls ShowFound. That call turns the
 * marker into the pin, plays the province's drop and names the province.
 */
namespace Harvostel.Game.Match;

/// <summary>The screen of the search: the two teams over a map, on which a lens wanders until a pin marks the opponent's
/// province.</summary>
public sealed class SearchPanel : Component
{
    private const float HopSeconds = 0.7f;

    /// <summary>
    /// Indexes into CountryMap.Provinces, in the order the lens visits them. Each must exist there;
    /// the highest, 29, needs at least 30 provinces.
    /// </summary>
    private static readonly int[] Route = [8, 11, 21, 17, 13, 1, 27, 10, 29, 4, 22];

    private readonly Image myLogo = new();
    private readonly Label FindTeamP1name = Labels.Title("", 36), status = Labels.Title("", 46);
    private readonly Label FindOpp_mylvlTxt = LevelLabel(), FindOpp_opplvlTxt = LevelLabel();
    private readonly Label SearchProvenceTxt = Labels.Title("", 40).Fill(30, 2, 84, 4);
    // A plate with a pin rather than a slab, so that the province does not pass for a button.
    private readonly Node ProvenceTextBack =
        new Image(Panel.Capsule).Sized(440, 84).With(new Image(CountryMap.Pin).At(Anchors.Right, -4, 24).Sized(110));
    /// <summary>
    /// One image serves as lens and as pin; OnEnable and ShowFound swap its picture.
    /// </summary>
    private readonly Image marker = new Image(CountryMap.Lens).At(Anchors.TopLeft, -95, -95).Sized(190);

    public SearchPanel()
    {
        // Eleven stops of 0.7 seconds make a loop of 7.7 seconds; the length follows the route
        // when stops are added.
        MapAnim["Search"] = new Clip { Loops = true }.Timeline(Route.Length * HopSeconds, Wander);
        // The clip is named by the province's index, which ShowFound uses to play it. X holds one
        // value throughout, so the pin falls straight down from 90 above its place instead of
        // sliding over from where the lens was.
        foreach (var (province, place) in CountryMap.Provinces.Index())
            MapAnim[$"{province}"] = new Clip().X((0, place.X), (0.4f, place.X)).Y((0, place.Y - 90), (0.4f, place.Y, Ease.Bounce));
    }

    public OpponentProfile Opponent { get; } = new();

    /// <summary>Has the state "Search", and one named by each province's id.</summary>
    public Animator MapAnim { get; } = new();

    public void ShowFound(User opponent)
    {
        // An id outside the map's list, such as -1, falls back to province 0, so that a clip
        // exists for it.
        int province = opponent.Province.GetInt() is var id && id >= 0 && id < CountryMap.Provinces.Count ? id : 0;
        (status.Text, marker.Picture) = ("حریف پیدا شد!", CountryMap.Pin);
        FindOpp_opplvlTxt.Text = "سطح " + opponent.level;
        MapAnim.Play($"{province}");
        // The same index is used for the map and for this list of names, so both must keep the
        // provinces in the same order.
        SearchProvenceTxt.Text = LocalDataCtrl.ins.Allprovince[province];
        ProvenceTextBack.Show();
        ProvenceTextBack.Pop();
    }

    protected override Node Build() => Backdrop.Of(Theme.Sky).AsNode().Hidden().With(
        status.At(Anchors.Top, 0, 40).Sized(660, 76),
        Side(Corner.Player, new Column(4).With(myLogo.Sized(150), FindTeamP1name.Sized(250, 50)), FindOpp_mylvlTxt)
            .At(Anchors.TopRight, -20, 140),
        Side(Corner.Opponent, Opponent, FindOpp_opplvlTxt).At(Anchors.TopLeft, 20, 140),
        Labels.Title("VS", 72).Coloured(Theme.Gold).At(Anchors.Top, 0, 236).Sized(120, 100).Having(Motion.Pulse(1.12f)),
        new Image(CountryMap.Land).At(Anchors.Top, 0, 490).Sized(CountryMap.Width, CountryMap.Height).With(marker.Having(MapAnim)),
        ProvenceTextBack.At(Anchors.Bottom, 0, -60).With(SearchProvenceTxt));

    /// <summary>
    /// The panel is used again for later matches, so this undoes what ShowFound has changed: the
    /// status, the marker's picture, the province plate and the opponent's level.
    /// </summary>
    protected override void OnEnable()
    {
        Node.BringToFront();
        (status.Text, marker.Picture, ProvenceTextBack.IsOn) = ("در جستجوی حریف . . .", CountryMap.Lens, false);
        (FindTeamP1name.Text, myLogo.Picture) = (Profile.name.GetString(), Logos.Of(Profile.LogoId.GetInt()));
        (FindOpp_mylvlTxt.Text, FindOpp_opplvlTxt.Text) = ("سطح " + Profile.level, "");
    }

    private static Label LevelLabel() => Labels.Title("", 30).Coloured(Theme.Gold.Lighter(0.4f)).Sized(220, 42);

    private static CornerPlate Side(Corner corner, Node team, Label level) =>
        new CornerPlate(corner).Sized(280, 300).With(team.At(Anchors.Top, 0, 22), level.At(Anchors.Bottom, 0, -26));

    private void Wander(float time)
    {
        // At 1.05 seconds, time / HopSeconds is 1.5: hop is 1, the lens moves from Route[1], 11,
        // to Route[2], 21, and the remaining 0.5 is its eased progress. The modulo lets the last
        // hop lead from 22 back to 8, so the loop closes without a jump.
        int hop = (int)(time / HopSeconds);
        var (from, to) = (CountryMap.Provinces[Route[hop % Route.Length]], CountryMap.Provinces[Route[(hop + 1) % Route.Length]]);
        marker.Offset = Vector2.Lerp(from, to, Ease.InOut.Apply(time / HopSeconds - hop));
    }
}
