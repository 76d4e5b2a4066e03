/*
 * Draws an amount of one currency on a field of 100 by 100, the form depending on Size alone. Draw
 * picks a bare pile, a sack or a chest. The sack and the chest call Pile as well, before their own
 * fronts, so that the units seem to stick out at the top.
 */
namespace Harvostel.Game.Shop;

/// <summary>A quantity of one currency: loose in the two smallest sizes, then in a sack, and from size 4 on in a chest.</summary>
public sealed record Heap(Picture Unit, int Size) : Picture
{
    public const int Sizes = 6;

    public override SKSize? NaturalSize => new(100, 100);

    public override void Draw(SKCanvas canvas, SKSize size)
    {
        using var centred = canvas.Moved(50, 50);
        if (Size < 2)
        {
            // Size 0 gives two rows of large units, 3 in all; size 1 gives three rows of smaller
            // ones, 6 in all.
            Pile(canvas, rows: Size + 2, bottom: 22 + Size * 5, side: 50 - Size * 12);
            return;
        }

        if (Size < 4)
            Sack(canvas);
        else
            Chest(canvas);
        // Sets size 3 apart from 2, and 5 from 4, by a unit on either side; size 1 has already
        // returned.
        if (Size % 2 == 1)
            canvas.Mirrored(() => canvas.Stamp(Unit, 34, 34, 30, 14));
    }

    private void Pile(SKCanvas canvas, int rows, float bottom, float side)
    {
        // Goes from the single unit at the top down to the widest row, each row centred on 0. The
        // tilt comes from the position, between -15 and 14, so a heap looks the same at each draw.
        for (int count = 1; count <= rows; count++)
        {
            for (int i = 0; i < count; i++)
                canvas.Stamp(
                    Unit, (i - (count - 1) / 2f) * side * 0.74f, bottom - (rows - count) * side * 0.62f, side,
                    (i * 7 + count * 11) % 30 - 15);
        }
    }

    private void Sack(SKCanvas canvas)
    {
        Pile(canvas, rows: 2, bottom: -17, side: 29);
        canvas.Shape("M-24-10Q-44 14-35 34Q-30 45 0 45Q30 45 35 34Q44 14 24-10Z", Wash.Bronze, 3.5f);
        canvas.Plate(-29, -15, 58, 12, 6, (0xffd9a8, 0xd08a48), 3.5f);
        canvas.Stamp(Unit, 0, 21, 30);
    }

    private void Chest(SKCanvas canvas)
    {
        Wash wood = Size == 4 ? (0xc47a3a, 0x7a3f18) : (0xf0505a, 0x8f1626);
        canvas.Plate(-37, -40, 74, 46, 14, wood.Bottom, 3.5f);
        Pile(canvas, rows: 3, bottom: -1, side: 28);
        canvas.Plate(-41, 4, 82, 39, 6, wood, 3.5f);
        canvas.Mirrored(() => canvas.Plate(23, 4, 10, 39, 2, Wash.Gold, 2.5f));
        canvas.Plate(-9, 9, 18, 20, 5, Wash.Gold, 2.5f);
        canvas.Disc(0, 18, 3, Theme.Ink, 0);
    }
}
