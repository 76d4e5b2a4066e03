/*
 * Draws the prize board and moves its light. The cells follow the order of Prizes, so SelectedSlot
 * is also the index of the cell to light. During a roll the coroutine calls Light for each flash
 * and once more for the prize, while ScreenLocker is shown over the dialog.
 */
namespace Harvostel.Game.Shop;

public sealed partial class PrizeSlot
{
    private const string RollCaption = "بچرخون";
    /// <summary>
    /// Distance between the centres of neighbouring cells. PlaceOf sets three cells at x -198, -66
    /// and 66 with y -198, then adds a quarter turn for each further three, so cell 3 lands at
    /// (198, -198). Twelve cells close the ring; a thirteenth would cover cell 0.
    /// </summary>
    private const float Pitch = 132;

    public static readonly Picture Icon = Pen.Icon("prize slot", c =>
    {
        c.Plate(-44, -44, 88, 88, 18, Wash.Gold);
        foreach (var (i, prize) in new[] { Icons.Coin, Icons.Gem, Icons.Energy, Icons.Star }.Index())
        {
            // Column from the remainder, row from the quotient: icon 2 goes to (-19, 19).
            float x = i % 2 * 38 - 19, y = i / 2 * 38 - 19;
            c.Plate(x - 17, y - 17, 34, 34, 8, Theme.Navy, 2.5f);
            c.Stamp(prize, x, y, 28);
        }
    });

    private readonly Box[] AllCellIm = [.. Prizes.Select(prize => new Box(Theme.White, 24).Sized(126).With(prize.AsTile(110)))];
    private readonly SlabButton rollBtn = Buttons.Price(Icons.Video, () => ins.Tapped(), RollCaption).Sized(236, 88).Named("roll");
    private readonly Node ScreenLocker = new Blocker().Hidden();

    protected override Node Build() => Dialog.Closable("گردونه شانس", Theme.Red)
        .Holding(
            new Image(new Spotlight(Theme.Navy)).Sized(548)
                .With(AllCellIm.Select((cell, i) => cell.At(PlaceOf(i).X, PlaceOf(i).Y)))
                .With(new Image(Icons.Gift).At(0, -52).Sized(130).Having(Motion.Bob()), rollBtn.At(0, 76)),
            Labels.PaperBody("یک ویدیو ببین و شانست رو امتحان کن!").Wide(0))
        .With(ScreenLocker);

    /// <summary>Clockwise round the edge of a square of four by four.</summary>
    private static Vector2 PlaceOf(int cell) =>
        Vector2.Transform(new Vector2(cell % 3 - 1.5f, -1.5f) * Pitch, Matrix3x2.CreateRotation(cell / 3 * MathF.PI / 2));

    private void Light(int lit)
    {
        foreach (var (i, cell) in AllCellIm.Index())
            cell.Colour = i == lit ? Theme.Red : Theme.White;
        // The bump marks a flash even when the draw falls on the same cell twice running.
        AllCellIm[lit].Bump();
    }
}
