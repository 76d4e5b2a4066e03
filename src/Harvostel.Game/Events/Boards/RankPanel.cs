namespace Harvostel.Game.Events;

/// <summary>One row of any leaderboard: rank, logo, name and province, points, and at the left what the rank wins.</summary>
public sealed class RankPanel : Image
{
    private static readonly SKColor Own = new(128, 255, 128), Other = new(255, 255, 222);
    private static readonly Wash[] Podium = [Wash.Gold, Wash.Silver, Wash.Bronze];

    private readonly Image medal = new Image().At(Anchors.Right, -8).Sized(62);
    private readonly Label RankTxt = Labels.PaperTitle("", 32).At(Anchors.Right, -12).Sized(54, 50);
    private readonly Image LogoIM = new Image(Logos.Of(0)).At(Anchors.Right, -74).Sized(68);
    private readonly Label NameTxt = Labels.PaperTitle("", 29).Aligned(Align.Right).Wide(40);
    private readonly Label provencTxt = Labels.PaperBody("", 18).Coloured(Theme.PaperHint).Aligned(Align.Right).Wide(26);
    private readonly Row prizes = new Row(4).At(Anchors.Left, 10);
    private readonly Counter points;

    /// <param name="pointIcon">What the board counts.</param>
    /// <param name="isPrizeTable">The amounts of its rows are gems, and its first three rows wear the colours of the podium.</param>
    public RankPanel(Picture pointIcon, bool isPrizeTable = false) : base(new Panel(Other))
    {
        IsRewardLeaguePanle = isPrizeTable;
        points = new Counter(pointIcon, 146, 38).At(Anchors.Left, 176);
        this.Wide(92).With(medal, RankTxt, LogoIM, new Column().Fill(330, 0, 150, 0).With(NameTxt, provencTxt), points, prizes);
    }

    public bool IsRewardLeaguePanle { get; }

    /// <summary>The points shown last.</summary>
    public int Mypoint { get; private set; }

    /// <summary>A logo or province that this build does not know is shown as the first logo and no province.</summary>
    public RankPanel SetData(
        int id, string name, int logoid, int point, int Rank, int CoinCount = 0, int cardLevel = 0, int CardCount = 0, int provenc = 0)
    {
        Mypoint = point;
        (NameTxt.Text, RankTxt.Text, points.Label.Text) = (" " + name, $".{Rank}", Numbers.Points(point));
        LogoIM.Picture = Logos.Of(logoid);
        provencTxt.Text = provenc > 0 ? LocalDataCtrl.ins.Allprovince.ElementAtOrDefault(provenc) ?? "" : "";
        provencTxt.IsOn = provencTxt.Text.Length > 0;

        medal.IsOn = Rank is >= 1 and <= 3;
        medal.Picture = medal.IsOn ? new Panel(Podium[Rank - 1], 100, 3) : null;
        Picture = new Panel(IsRewardLeaguePanle && medal.IsOn ? Wash.Lit(Podium[Rank - 1].Top) : id == Profile.id.GetInt() ? Own : Other);

        prizes.DestroyChildren();
        if (CoinCount > 0)
            AddPrize(IsRewardLeaguePanle ? Icons.Gem : Icons.Coin, $"{CoinCount}");
        if (CoinCount > 0 && !IsRewardLeaguePanle)
            AddPrize(new RarityCard(cardLevel), $"x{CardCount}");
        return this;
    }

    public void SetGemReward(int rank)
    {
        int gems = 650 - 50 * rank;
        if (gems > 0)
            AddPrize(Icons.Gem, $"{gems}");
    }

    public void SetCashRewardData(string RewardId, string RewardTitle)
    {
        if (IsRewardLeaguePanle && RewardId.Length > 0 && RemoteConfigue.GetSprite(RewardId) is { } picture)
            AddPrize(picture, RewardTitle, width: prizes.Children.Any(prize => !prize.IsDestroyed) ? 76 : 156);
    }

    private void AddPrize(Picture picture, string text, float width = 76) => prizes.Add(new Node().Sized(width, 84).With(
        new Image(picture).At(Anchors.Top, 0, 3).Sized(52),
        Labels.PaperTitle(text, 23).Wide(28).At(Anchors.Bottom, 0, -1)));
}

/// <summary>A small card in a rarity's colour, for a reward of any card of that rarity.</summary>
public sealed record RarityCard(int Level) : Picture
{
    public override SKSize? NaturalSize => new SKSize(100, 100);

    public override void Draw(SKCanvas canvas, SKSize size)
    {
        using var turned = canvas.Moved(50, 50, degrees: -8);
        var colour = Rarity.Of(Level).Colour;
        canvas.Plate(-31, -43, 62, 86, 11, new Wash(colour.Lighter(0.35f), colour.Darker(0.15f)));
        canvas.Star(0, 1, 21, Wash.White, 3.5f);
    }
}
