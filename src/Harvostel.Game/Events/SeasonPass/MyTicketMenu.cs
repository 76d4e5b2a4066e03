namespace Harvostel.Game.Events;

/// <summary>The lottery's five prizes, and for which of them the player holds a ticket.</summary>
public sealed class MyTicketMenu : Component
{
    private readonly Dictionary<TicketPrize, Slot> slots = TicketPrize.All.ToDictionary(prize => prize, prize => new Slot(prize));

    public int TicketCounts { get; private set; }
    public Label MainMenuTicketCountTxt { get; } = Labels.Title("0/5", 26);

    /// <param name="AllTicketsStr">The prizes' type names, joined by commas.</param>
    public void SetTicketData(string AllTicketsStr)
    {
        var held = AllTicketsStr.Split(',').Select(TicketPrize.Of).OfType<TicketPrize>().ToList();
        held.ForEach(prize => slots[prize].Show(owned: true));
        TicketCounts = held.Count;
        MainMenuTicketCountTxt.Text = $"{TicketCounts}/5";
    }

    /// <summary>For a new season, which begins without tickets.</summary>
    public void Clear()
    {
        foreach (var slot in slots.Values)
            slot.Show(owned: false);
        SetTicketData("");
    }

    // Each row keeps its place while it waits for its turn, so the window does not grow.
    protected override Node Build() => Dialog.Closable("بلیت های من", Theme.Purple)
        .Holding([.. slots.Values.Select(slot => new Node().Wide(104).With(slot.Row))])
        .Having(new activechild([.. slots.Values.Select(slot => slot.Row)], [.. slots.Select(_ => 0.3f)]));

    private sealed class Slot
    {
        private readonly Image ticket = new Image(Icons.Ticket).Sized(58);
        private readonly Label count = Labels.PaperTitle("", 26).Sized(46, 40);

        public Slot(TicketPrize prize) => Row = new ListRow(prize.Picture, prize.Caption, prize.Model, onPaper: true).Ending(count, ticket);

        public ListRow Row { get; }

        public void Show(bool owned) => (ticket.IsGrey, count.Text) = (!owned, owned ? "1/1" : "0/1");
    }
}
