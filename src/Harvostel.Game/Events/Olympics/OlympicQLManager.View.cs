/*
 * Builds the qualification's page and the three cards that OlympicManager places on its own
 * screen. The page has two panels that take turns: the race with its four lanes, and a notice for
 * a player who holds all the tickets. OnEnable and SetAllUserData in the other half of the class
 * switch between them and fill the labels kept here. DrawScale writes the star marks below the
 * lanes.
 */
namespace Harvostel.Game.Events;

public sealed partial class OlympicQLManager
{
    private const string Pitch = "با هر برد ستاره بگیر، از سه رقیبت جلو بزن و بلیط قرعه کشی ببر.";

    private readonly Counter tickets = new(Icons.Ticket, 118, 44);
    private readonly Label QlCaption = Labels.Body("", 29);
    /// <summary>
    /// Start, middle and target, in that order; both Build and DrawScale rely on it.
    /// </summary>
    private readonly Label[] StarHelpSteps = [Labels.Title("", 30), Labels.Title("", 30), Labels.Title("", 30)];
    private readonly Node scaleMarks = new();
    private readonly Node FullTicketPanel = new Column(24).Hidden();
    private readonly Node NotFullTicketPanel = new Node().Fill();
    /// <summary>
    /// Takes the pointer while Move runs the player's lane, and is hidden again at the end of the
    /// run or when the page closes.
    /// </summary>
    private readonly Node ScreenLocker = new Node { TakesPointer = true }.Fill().Hidden();

    /// <summary>
    /// The player's lane must come first, because ShowMyStars writes to index 0. The lanes are
    /// paired with AllQlUsersData by position, so a lane without data keeps its last content.
    /// </summary>
    public IReadOnlyList<OlympicUser> AllQlUsers { get; } = [new(isMine: true), new(false), new(false), new(false)];
    public Label TicketCountTxt => tickets.Label;

    /// <summary>The three stages as the Olympic screen shows them.</summary>
    public StageCard Card { get; } =
        new StageCard(OlympicArt.Torch, Theme.Orange, "انتخابی المپیک", Pitch).Also(card => card.Button.Named("qualification"));

    public OlympicChampionsMnager AmateurOG { get; } =
        new OlympicChampionsMnager(OlympicRules.Amateur, Theme.Blue, $"برای سطح {OlympicRules.MiddleLevel} و پایین تر")
        .Also(card => card.Button.Named("amateur tier"));

    public OlympicChampionsMnager ProOG { get; } =
        new OlympicChampionsMnager(OlympicRules.Professional, Theme.Purple, $"برای سطح {OlympicRules.MiddleLevel} و بالاتر")
        .Also(card => card.Button.Named("professional tier"));

    protected override Node Build()
    {
        var page = new Page("انتخابی المپیک", () => Node.Hide(), OlympicArt.Ground);
        page.Bar.Add(tickets.At(Anchors.Left, 14));
        foreach (var (index, mark) in StarHelpSteps.Index())
        {
            // Gives the offsets 240, 0 and -240 for a track of 480, so the start stands at the
            // right end and the target at the left.
            scaleMarks.Add(new Column().At(OlympicUser.TrackWidth / 2 * (1 - index), 0).With(
                new Image(Icons.Up).Sized(26), mark.Sized(110, 40), new Image(Icons.Star).Sized(40)));
        }
        // The locker is added last so that it covers both panels. The scale's left edge is the
        // lanes' margin of 18 plus TrackLeft, which keeps the marks under the bars; change these
        // together.
        return page.Holding(
            NotFullTicketPanel.With(
                new Image(Icons.Burst).At(Anchors.Top, 0, -50).Sized(380).Faded(0.5f).Having(Motion.Spin()),
                new Image(OlympicArt.Television).At(Anchors.Top, 0, 16).Sized(260)
                    .With(new Image(Icons.Ticket).At(Anchors.BottomLeft, -44, -20).Sized(120).Having(Motion.Bob())),
                new Image(Panel.Well).Wide(124, 18).At(Anchors.Top, 0, 290).With(QlCaption.Fill(24, 8, 24, 8)),
                new Column(12).Wide(0).At(Anchors.Top, 0, 440).With([.. AllQlUsers]),
                scaleMarks.At(Anchors.TopLeft, 18 + OlympicUser.TrackLeft, 1010).Sized(OlympicUser.TrackWidth, 110)),
            FullTicketPanel.With(
                new Node().Sized(440).With(
                    new Image(Icons.Burst).Sized(560).Faded(0.6f).Having(Motion.Spin()),
                    new Image(OlympicArt.Television).Sized(340),
                    new Image(Icons.Ticket).At(Anchors.BottomLeft).Sized(190).Having(Motion.Bob())),
                Labels.Title("همه بلیط ها رو گرفتی!", 54),
                Labels.Body("منتظر قرعه کشی باش. ستاره های تازه ات در قهرمانی المپیک حساب می شوند.", 28).Sized(560, 0)),
            ScreenLocker);
    }

    /// <summary>
    /// Without targets there is no scale, and the marks are hidden instead of showing old numbers.
    /// A stretch from 10 to 25 is marked 10, 17 and 25, as the middle is rounded down.
    /// </summary>
    private void DrawScale(TicketScale? scale)
    {
        scaleMarks.IsOn = scale is not null;
        if (scale is { } marks)
            (StarHelpSteps[0].Text, StarHelpSteps[1].Text, StarHelpSteps[2].Text) =
                ($"{marks.Start}", $"{marks.Middle}", $"{marks.Target}");
    }
}
