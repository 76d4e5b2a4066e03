namespace Harvostel.Game.State;

// New cards fly to the cards tab, whose badge counts them until the player looks.
public sealed partial class GuiManager
{
    private int AddingCardUiCount;

    public int newCardCount { get; private set; }

    /// <param name="NeedFake">Raises a stand-in for the cards tab, for a screen that covers the tab bar.</param>
    public void AddUiCard(int count, bool NeedFake)
    {
        AddingCardUiCount = count;
        Run(FlyCards());
        newCardCount += count;
        Downbtn.NewCardNotif.ShowCount(newCardCount);
        if (!NeedFake)
            return;
        FakeDownCardBtn.Play("Up");
        After(1.5f, () => FakeDownCardBtn.Play("Down"));
    }

    private void ClearNewCards() => Downbtn.NewCardNotif.ShowCount(newCardCount = 0);

    private IEnumerable<Wait> FlyCards()
    {
        yield return Wait.Seconds(0.2f);
        while (AddingCardUiCount > 0)
        {
            AddingCardUiCount--;
            FlyCard();
            yield return Wait.Seconds(0.2f);
        }
    }

    /// <summary>Below the middle of the screen, so that a card does not cross the message that comes with it.</summary>
    private static readonly Vector2 FlightStart = new(0, 300);

    private static void FlyCard()
    {
        var card = Layers.ins[Layer.Effects].Add(new Image(Icons.Cards).Sized(150));
        var target = card.PositionFor(DownBtn.CentreOf(DownBtn.CardsTab));
        card.Animate(0.6f, t =>
        {
            card.Position = Vector2.Lerp(FlightStart, target, t) - new Vector2(0, 260 * t * (1 - t));
            card.Scale = new Vector2(float.Lerp(1.1f, 0.45f, t));
            card.Rotation = 30 * t;
        }, Ease.In).Then(card.Destroy);
    }
}
