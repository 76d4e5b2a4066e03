/*
 * Lays out the opponent's hand twice: as a small row of backs at the top, and as four large places
 * from which the player takes one card away. Both are numbered like the cards in MyWrestler, and
 * Iselected uses one index for all three, so the numbering holds only until a card is played or
 * removed.
 */
namespace Harvostel.Game.Match;

public sealed partial class AwayDeck
{
    /// <summary>
    /// One back serves all the cards, whatever their rarity, so the row does not betray it.
    /// </summary>
    private static readonly Picture Cardback = new CardBack((int)CardRarity.Pro);

    private readonly Drawer row = new(new Vector2(0, -240));
    private readonly Drawer delmessage = new(new Vector2(720, 0));
    private readonly Node[] backs =
        [.. Enumerable.Range(0, MyDeck.Size).Select(index => new Image(Cardback).At(Anchors.TopLeft, 60 * index, 0).Sized(56, 84))];
    private readonly Place[] ForDelRoots = [.. Enumerable.Range(0, MyDeck.Size).Select(index => new Place(index))];

    protected override Node Build() => new Node().Fill().With(
        row.At(Anchors.TopLeft, 14, 126).Sized(236, 84).With(backs),
        delmessage.At(0, -380).Wide(104, 24)
            .With(new Image(MatchArt.Plaque).Fill(), Labels.Title("یکی از کارت های حریف را حذف کن!", 44).Fill(30, 8, 30, 8)))
        .With(ForDelRoots.Select(place => place.Drawer));

    /// <summary>Where one card lies while the player picks the one to take away.</summary>
    private sealed class Place
    {
        private const float Width = 230;

        private readonly Button back;
        private readonly Node face = new Node().Fill();

        public Place(int index)
        {
            // Gives two columns and two rows: 0 at (130, -110), 1 at (-130, -110), 2 at (130, 260)
            // and 3 at (-130, 260).
            var spot = new Vector2(index % 2 == 0 ? 130 : -130, index < 2 ? -110 : 260);
            back = new Button(() => Director.awaydeck.Iselected(index)).Fill().Named($"opponent card {index}")
                .Showing(new Image(Cardback).Fill());
            // Subtracting the spot makes all four cards slide from one common point, (-230, -470).
            Drawer = new Drawer(new Vector2(-230, -470) - spot).At(spot.X, spot.Y).Sized(Width, Width * 1.5f).With(back, face);
        }

        public Drawer Drawer { get; }

        public void Deal()
        {
            // Removes the card and cross that an earlier Reveal left here.
            face.DestroyChildren();
            back.Show();
            Drawer.Open();
        }

        public void Reveal(Wrestler card)
        {
            back.Hide();
            var cross = new Image(Icons.Cross).At(0, -50).Sized(190).Tinted(Theme.Red);
            face.With(WrestlerCard.ForShow(card, Width), cross).Pop(0.6f);
            // Done 1.4 seconds after the reveal, well before TakeBack starts to close the places
            // at 3.
            cross.Animate(0.4f, t => (cross.Alpha, cross.Scale) = (t, new Vector2(2 - t)), Ease.In).Delayed(1);
        }
    }
}
