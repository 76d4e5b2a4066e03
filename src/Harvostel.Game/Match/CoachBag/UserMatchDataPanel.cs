/*
 * Holds the two teams' logos, names and totals, and passes name and logo on to the scoreboard
 * plates. Logos have to be set before SetStartData, because Enter hands the current logo to the
 * plate. After the match SetEndData writes the totals and reveals them 2 s later; the next Enter
 * hides them again.
 */
namespace Harvostel.Game.Match;

/// <summary>The two teams face to face, over the hall before a match and with their totals after it. It also labels the
/// scoreboard.</summary>
public sealed class UserMatchDataPanel : Component
{
    private readonly Team player = new(Corner.Player), opponent = new(Corner.Opponent);

    /// <summary>A side's logo in its frame.</summary>
    public Picture LogoOf(Corner corner) => (corner == Corner.Player ? player : opponent).Logo.Picture!;

    public void StartNewGame()
    {
        // A mode with a flag shows it as the opponent's logo. Without one, the logos from the last
        // SetLogos call stay.
        if (SquenceControler.Mode.Flag is { } flag)
            ShowLogos(flag);
        SetStartData(SquenceControler.ins.OpponentName);
    }

    public void SetStartData(string P2Name)
    {
        player.Enter(Profile.name.GetString());
        opponent.Enter(P2Name);
    }

    public void SetLogos(int awaylevel, int P2Logoid) => ShowLogos(MatchArt.FramedLogo(P2Logoid, awaylevel));

    public void SetEndData(int P1Point, int P2Point)
    {
        (player.EndPoinTxt.Text, opponent.EndPoinTxt.Text) = ($"{P1Point}", $"{P2Point}");
        After(2, ActivePointPanel);
    }

    /// <summary>
    /// Login makes the player's framed logo from the profile's logo and level. The opponent has
    /// logo 0 at level 0 until a later call changes it.
    /// </summary>
    protected override void OnCreate() => EncryptDecrypt.ins.On<LoggedIn>(60, _ => SetLogos(0, 0));

    protected override Node Build() => new Node().Fill().Hidden()
        .With(player.At(196, 0), opponent.At(-196, 0), new Image(MatchArt.Versus).At(0, -50).Sized(140));

    /// <summary>
    /// Runs whenever the panel is shown, and brings the player in from the right and the opponent
    /// from the left.
    /// </summary>
    protected override void OnEnable()
    {
        player.SlideIn(new Vector2(360, 0), 0.4f);
        opponent.SlideIn(new Vector2(-360, 0), 0.4f);
    }

    private void ShowLogos(Picture opponentLogo) =>
        (player.Logo.Picture, opponent.Logo.Picture) = (MatchArt.FramedLogo(Profile.LogoId.GetInt(), Profile.level.GetInt()), opponentLogo);

    private void ActivePointPanel()
    {
        foreach (var panel in (Node[])[player.PointPanel, opponent.PointPanel])
        {
            panel.Show();
            panel.Pop(0.3f);
        }
    }

    private sealed class Team : Node
    {
        private readonly Corner corner;
        private readonly Image plate = new();
        private readonly Label name = Labels.Title("", 42);

        public Team(Corner corner)
        {
            this.corner = corner;
            this.With(
                new Image(Icons.Glow).At(0, -60).Sized(340).Faded(0.6f),
                Logo.At(0, -60).Sized(230),
                plate.At(0, 100).Sized(300, 92).With(name.Fill(18, 0, 18, Slab.UsualLip)),
                PointPanel.At(0, 230).Sized(200, 140).With(EndPoinTxt.Fill(16, 8, 16, 0)));
        }

        /// <summary>
        /// Starts with a picture, so LogoOf has one to return before any logo is set. Property
        /// initialisers run before the constructor body, which already places this image.
        /// </summary>
        public Image Logo { get; } = new(Logos.All[0]);
        public Node PointPanel { get; } = new Image(new Panel(Theme.Night, 30, 5) { LineColour = Theme.Gold });
        public Label EndPoinTxt { get; } = Labels.Number("", 100);

        public void Enter(string team)
        {
            (name.Text, plate.Picture, PointPanel.IsOn) = (team, new Slab(MatchArt.ColourOf(corner)), false);
            GameController.ins.PlateOf(corner).ShowTeam(team, Logo.Picture!);
        }
    }
}
