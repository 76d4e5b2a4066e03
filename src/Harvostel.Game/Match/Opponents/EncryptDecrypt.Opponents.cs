/*
 * Makes up an opponent on the device and leads the search into a match. FindOneTeam raises the
 * searching flag and calls CreateOppTeam, which first rates the player in SetMatchmakingData,
 * because NewOpponent builds its team from the opponentPower set there. A mode that is not booked
 * then goes straight to the pre-match window; any other rests the deck and passes to the mode's
 * Book.
 */
namespace Harvostel.Game.Backend;

// The search for an opponent, who is made up on the device.
public sealed partial class EncryptDecrypt
{
    /// <summary>The opponent of the latest search.</summary>
    public User OppProfile { get; private set; } = new();

    public bool isFindingTeam { get; set; }
    public int MyTeamRate { get; private set; }
    public float WinRate { get; private set; }
    public int opponentPower { get; private set; }

    public void FindOneTeam()
    {
        // A second call during a search would draw another opponent and rest the deck again.
        // AbandonMatchStart lowers the flag.
        if (isFindingTeam)
            return;
        isFindingTeam = true;
        CreateOppTeam();
    }

    public void SetMatchmakingData()
    {
        MyCardsMenu.ins.GetAvragePower();
        MyTeamRate = Matchmaking.Bounded(LocalDataCtrl.ins.MyAvragePower);
        bool exhibition = SquenceControler.Mode.MatchesByRecord;
        WinRate = exhibition ? Matchmaking.ExhibitionWinRate(Profile.win.GetInt(), Profile.loss.GetInt())
            : Matchmaking.EventWinRate(CurrentLadder.level, Random);
        // With a team rate of 1000, 8 wins in 10 games and a target of 0.7, the opponent gets
        // about 1.1 * 1000 = 1100.
        opponentPower = Matchmaking.OpponentPower(MyTeamRate, WinRate, targetWinRate, exhibition);
    }

    public void CreateOppTeam()
    {
        var director = SquenceControler.ins;
        MovingCurencyGenerator.ins.PreviusDraft = DraftPicks.ins.RemainPicks;
        SetMatchmakingData();
        PrematchWindow.ins.AllOppProfile.ClearData();
        // Set before RestDeck, which takes the cards to rest from Profile.MyDeck.
        Profile.MyDeck = PrematchWindow.ins.ChosenCards;
        OppProfile = NewOpponent(SquenceControler.Mode.IsTraining);
        director.OpponentMatchPower = 2;
        if (!SquenceControler.Mode.IsBooked)
        {
            PrematchWindow.ins.OpponentFinded();
            return;
        }

        // Resting comes before booking, since ReduceMatchCurV2 reports the cards in ForRestCards.
        if (!director.IsHaveActiveRestBooster)
            RestDeck();
        SquenceControler.Mode.Book(this);
    }

    private static (string Name, string Province) DrawName()
    {
        // "Unknown" is drawn again just once; the second draw stands whatever it is.
        var drawn = LocalDataCtrl.ins.GetRandomUsername();
        return drawn.Name == "Unknown" ? LocalDataCtrl.ins.GetRandomUsername() : drawn;
    }

    /// <summary>
    /// Where no card of the rarity is found, any catalogue card is cloned, because OpponentRules
    /// overwrites the stats of the card it gets.
    /// </summary>
    private static Wrestler DrawCard(int rarity) =>
        LocalDataCtrl.ins.GetRandomWrestlerByLevel(rarity) ?? Random.Pick(LocalDataCtrl.ins.AllWrestler).ToClone();

    private User NewOpponent(bool isTrainer)
    {
        var opponent = new User();
        var (name, province) = isTrainer ? ("TRAINER ALEX", "0") : DrawName();
        opponent.name.Set(name);
        opponent.Province.Set(province);
        opponent.LogoId.Set(Random.Between(0, 9));
        // The clamp keeps a level 1 player's opponent from falling to 0 or below.
        int level = Math.Clamp(Profile.level.GetInt() + Random.Between(-2, 1), 1, 200);
        opponent.level.Set(level);

        opponent.MyCards = OpponentRules.Team(opponentPower, Profile.Winstrike.GetInt(), Random, DrawCard);
        opponent.MyDeck = [.. opponent.MyCards];
        opponent.MyTec = OpponentRules.Techniques(level, Random);
        opponent.Coach = new Coach("c0", Random.Between(1, 2));
        opponent.Mypower = OpponentRules.Powers(level, Random);
        return opponent;
    }
}
