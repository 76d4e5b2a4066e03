namespace Harvostel.Game.Match;

/// <summary>One of the four places of the hand: a card over its stats, or the mark of one that is gone.</summary>
public sealed class HandSlot : Node
{
    private const float Width = 166;

    private readonly Node seat = new Node().At(Anchors.Top).Sized(Width, Width * 1.5f);
    private readonly Image mark = new Image().Sized(84).Hidden();

    public HandSlot()
    {
        TakesPointer = true;
        this.Sized(Width, 304).With(new Image(Panel.Well).Fill(3), mark, seat, DataPanel.Node.At(Anchors.Bottom), Finger);
    }

    /// <summary>Null once the card has been played or removed.</summary>
    public WrestlerCard? Card { get; private set; }

    public MatchDataPanel DataPanel { get; } = new();

    /// <summary>Points a beginner to this card.</summary>
    public Node Finger { get; } =
        new Image(MatchArt.Finger) { IgnoresPointer = true }.At(Anchors.Top, 10, -50).Sized(110).Hidden().Having(Motion.Bob(22, 0.8f));

    public void Deal(Wrestler card)
    {
        Clear();
        var view = new WrestlerCard(Width)
        {
            SmallCard = true,
            IsMatchDeck = true,
            MyMatchDataPanel = DataPanel.Texts,
            Abbreviate = MatchDataPanel.ExchangeNum
        };
        Card = seat.Mount(view.SetData(card));
        DataPanel.SetData(card);
    }

    /// <summary>The card flies off and leaves a mark.</summary>
    public void Vacate(Picture sign)
    {
        var gone = Card!.Node;
        (Card, gone.IgnoresPointer, mark.Picture, mark.IsOn) = (null, true, sign, true);
        DataPanel.DeleteMe();
        gone.FadeTo(0, 0.6f, Ease.In);
        gone.OffsetTo(new Vector2(0, -260), 0.6f).Then(gone.Destroy);
    }

    public void Clear()
    {
        seat.DestroyChildren();
        (Card, mark.IsOn, Finger.IsOn) = (null, false, false);
    }

    // To the player's finger, the stats below a card are a part of it.
    protected override void OnTap(Vector2 point)
    {
        if (Card is { mybtn.IsEnabled: true })
            Card.ISelectInCards();
    }
}
