namespace Harvostel.Game.State;

// The commentator names the first two cards of an offer once its window has revealed them.
public sealed partial class LocalDataCtrl
{
    private const float OfferNameGap = 2;

    /// <summary>The commentator who stands over the offer window that was revealed last.</summary>
    public ReporterContrloer? OfferReporter { get; private set; }

    /// <summary>The first card that he names, and the second, of another wrestler.</summary>
    public Wrestler? SO_temp { get; private set; }

    public Wrestler? SO_temp2 { get; private set; }

    public void SayOfferNames(ReporterContrloer reporter, IEnumerable<Wrestler> cards)
    {
        CancelCalls(SayOffer2Name);
        var named = cards.DistinctBy(card => card.MyName).Take(2).ToList();
        (OfferReporter, SO_temp, SO_temp2) = (reporter, named.ElementAtOrDefault(0), named.ElementAtOrDefault(1));
        SayOffer1Name();
    }

    public void SayOffer1Name()
    {
        Say(SO_temp);
        After(OfferNameGap, SayOffer2Name);
    }

    public void SayOffer2Name() => Say(SO_temp2);

    /// <summary>Silences the offer's commentator and what he was still to say.</summary>
    public void HushOffer()
    {
        CancelCalls(SayOffer2Name);
        OfferReporter?.Silence();
    }

    private void Say(Wrestler? card)
    {
        if (card is not null)
            OfferReporter?.SayName(card.MyName);
    }
}
