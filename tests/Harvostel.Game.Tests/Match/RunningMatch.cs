namespace Harvostel.Game.Tests.Match;

/// <summary>A logged-in game for tests of what happens inside a match.</summary>
public abstract class RunningMatch : IDisposable
{
    protected readonly GameDriver game = new();

    protected static SquenceControler Director => SquenceControler.ins;
    protected static MyDeck Hand => MyDeck.ins;
    protected static (int, int) Score => (Director.GC.P1point, Director.GC.p2point);

    public void Dispose()
    {
        game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static int[] StatsOf(Wrestler card) => [card.TEC, card.SPD, card.STA, card.GEN];

    /// <summary>Logs in with all three powers at 15%, and a deck that has one value in every stat.</summary>
    protected void Enter(int stats = 200, Account? account = null)
    {
        game.Enter(account);
        Profile.Coach = new Coach("c1", 1);
        Profile.Mypower = [.. Power.Ids.Select(id => new Power(id, 5))];
        Profile.MyCards.ForEach(card => (card.TEC, card.SPD, card.STA, card.GEN) = (stats, stats, stats, stats));
    }

    /// <summary>Lets the card choice run out, and gives the real seconds that this took.</summary>
    protected double MissChoice()
    {
        game.WaitForChoice();
        double opened = game.Runtime.Time.RealNow;
        game.WaitUntil(() => !Hand.CanSel);
        return game.Runtime.Time.RealNow - opened;
    }

    /// <summary>Plays a card, and the power at this place if one is given, up to the decision.</summary>
    protected void Duel(int? power = null)
    {
        game.WaitForChoice();
        if (power is { } place)
            game.Tap(Hand.AllPower[place]);
        game.ChooseCard();
        game.SkipEntrance();
        game.WaitUntil(() => Director.PrematchCardP1.WinReasenPanel.IsOn || Director.PrematchCardP2.WinReasenPanel.IsOn);
    }
}
