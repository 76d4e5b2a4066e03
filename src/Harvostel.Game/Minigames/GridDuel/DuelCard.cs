namespace Harvostel.Game.Minigames;

/// <summary>A card of the grid duel, in a frame of its side's colour, with the rating that decides its challenges.</summary>
public sealed class DuelCard : Draggable
{
    private const float CardWidth = 120, Frame = 18;

    private readonly Image index_ = new Image().Fill(), ratingPlate = new Image().At(Anchors.Bottom).Wide(58);

    public DuelCard(Wrestler wrestler, bool isP1)
    {
        View = WrestlerCard.ForShow(wrestler, CardWidth, compact: true);
        this.Sized(CardWidth + Frame, CardWidth * 1.5f + Frame).With(
            index_, View, ratingPlate.With(Labels.Title(CardRules.Abbreviate(wrestler.GetRate()), 36).Fill(8, 2, 8, 2)));
        (IsP1, CanDrag, Lifted) = (isP1, false, SoundManager.ins.SelectCard);
    }

    public WrestlerCard View { get; }
    public Wrestler Wrestler => View.mydata;

    /// <summary>It is on the player's side.</summary>
    public bool IsP1
    {
        get;
        set => index_.Picture = ratingPlate.Picture = new Panel(DuelArt.ColourOf(field = value), 16, 2);
    }

    /// <summary>Turns the card over, to show that it has changed sides.</summary>
    public void Flip() => Animate(0.5f, t => Scale = new Vector2(Math.Abs(MathF.Cos(t * MathF.Tau)), 1), Ease.Out, nameof(Scale));
}
