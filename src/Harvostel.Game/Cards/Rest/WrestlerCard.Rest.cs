namespace Harvostel.Game.Cards;

// The countdown on a card that rests between matches.
// Members named by the game's defined surface are kept although nothing calls them yet.
public sealed partial class WrestlerCard
{
    public bool InRest => InRestPanel.IsOn;

    /// <summary>The seconds of rest that were left at the last tick.</summary>
    public int ToEnd { get; private set; }

    public void MyUpdate()
    {
        CancelCalls(MyUpdate);
        ToEnd = mydata.Level == (int)CardRarity.Immortal ? 0 : Numbers.Saturate(mydata.RestUnix - NowUnix);
        InRestPanel.IsOn = ToEnd > 0;
        if (!InRest)
            return;
        RestTimeTxt.Text = CardRules.RestText(ToEnd);
        After(1, MyUpdate);
    }

    /// <summary>Offers to end the rest at a price.</summary>
    public void FinishNowRest()
    {
        int finishprice = RestRules.BasePrice(mydata.GetRate(), Profile.coin.GetLong(), ToEnd, EndRestMsg.EndedToday);
        msgctrl.ins.EndRest(finishprice, mydata.GenId);
    }

    public void ForceEndRewst()
    {
        mydata.RestUnix = 0;
        MyUpdate();
    }
}
