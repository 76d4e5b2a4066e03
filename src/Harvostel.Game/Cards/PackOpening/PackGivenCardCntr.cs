namespace Harvostel.Game.Cards;

/// <summary>A small face-down tile that stands for one of a pack's cards, and takes its colour when that is revealed.</summary>
public sealed class PackGivenCardCntr(float width = PackGivenCardCntr.Width) : Component
{
    /// <summary>The widest a tile is drawn, when the row has room for it.</summary>
    public const float Width = 84;

    private readonly Image myim = new Image(PackArt.CardBack).Sized(width, width * 1.45f);

    /// <summary>Turns the tile over to the card's own small portrait, framed in its rarity's colour.</summary>
    public void EndOpen(Wrestler card)
    {
        myim.Picture = new PortraitChip(card.Level, LocalDataCtrl.ins.GetFace(card.MyName));
        PrizeStand.FlipIn(myim);
    }

    protected override Node Build() => myim;
}

/// <summary>A nameless card in the colour of a rarity.</summary>
public record RarityChip(int Level) : Picture
{
    private protected const string Window = "M14 9H56Q61 9 61 14V88Q61 93 56 93H14Q9 93 9 88V14Q9 9 14 9Z";

    public override SKSize? NaturalSize => new(70, 102);

    public override void Draw(SKCanvas canvas, SKSize size)
    {
        var colour = Rarity.Of(Level).Colour;
        canvas.Plate(2, 2, 66, 98, 9, new Wash(colour.Lighter(0.4f), colour.Darker(0.15f)), 4);
        canvas.Plate(9, 9, 52, 84, 5, new Wash(colour.Darker(0.15f), colour.Darker(0.5f)), 0);
        DrawInside(canvas);
    }

    private protected virtual void DrawInside(SKCanvas canvas)
    {
        canvas.Disc(35, 38, 12, Theme.White.Faint(0.9f), 0);
        canvas.Shape("M14 78Q14 54 35 54Q56 54 56 78Z", Theme.White.Faint(0.9f), 0);
    }
}

/// <summary>A revealed card in small: the wrestler's bust in the frame of his rarity.</summary>
public sealed record PortraitChip(int Level, Picture Face) : RarityChip(Level)
{
    private protected override void DrawInside(SKCanvas canvas)
    {
        using (canvas.Inside(Window))
        {
            canvas.Halo(35, 40, 40, Rarity.Of(Level).Colour.Lighter(0.5f));
            canvas.Stamp(Face, 35, 60, 76);
        }
        canvas.Stroke(Window, Theme.Ink, 2);
    }
}
