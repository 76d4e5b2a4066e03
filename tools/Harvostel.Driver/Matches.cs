using Harvostel.Game.Cards;
using Harvostel.Game.Events;
using Harvostel.Game.Match;
using Harvostel.Game.State;

namespace Harvostel.Driver;

/// <summary>Plays a running match by pointer.</summary>
public static class Matches
{
    private const double LongestPhase = 90;

    private static SquenceControler Director => SquenceControler.ins;
    private static MyDeck Hand => Director.mydeck;

    extension(GameDriver game)
    {
        /// <summary>Waits until a card can be chosen, taking one of the opponent's away first where the mode asks for that.</summary>
        public void WaitForChoice()
        {
            game.WaitUntil(() => Hand.CanSel || Director.awaydeck.CanDel, LongestPhase);
            if (Hand.CanSel)
                return;
            game.Tap("opponent card 0");
            game.WaitUntil(() => Hand.CanSel, LongestPhase);
        }

        /// <summary>Taps the playable card that is highest, or lowest, in the bout's stat.</summary>
        public WrestlerCard ChooseCard(bool best = true)
        {
            game.WaitForChoice();
            var card = Hand.Playable.MaxBy(view => (best ? 1 : -1) * view.mydata[Director.TargetWin.target])!;
            game.Tap(card);
            return card;
        }

        public void SkipEntrance() => game.Tap("skip");

        /// <summary>Waits for the technique window and taps a technique: the one at this place, or the unused one with the most
        /// points.</summary>
        public void ChooseTechnique(int? place = null)
        {
            game.WaitUntil(() => Director.MatchPlayers.CanTec, LongestPhase);
            game.Wait(0.4);
            var buttons = Director.AllTecButtons;
            game.Tap(place is { } index ? buttons[index] : buttons.Where(button => !button.ImUsed).MaxBy(button => button.mypoint)!);
        }

        /// <summary>Plays one bout until its throw is over.</summary>
        /// <param name="win">Makes sure of the outcome by changing the opponent's card. Null plays the best card and takes what
        /// comes.</param>
        public void PlayBout(bool? win = null)
        {
            game.WaitForChoice();
            for (int stat = 0; win is not null && stat < CardRules.StatCount; stat++)
                Director.p2[stat] = win.Value ? 1 : 99_999_999;
            game.ChooseCard(best: win != false);
            game.SkipEntrance();
            game.FinishBout();
        }

        /// <summary>Plays on from a chosen card until the throw is over, closing the tutorial's help on the way.</summary>
        public void FinishBout()
        {
            int bout = Director.matchCount;
            var help = ToturialManager.ins.BetterCardHelp;
            while (Director.matchCount == bout)
            {
                game.WaitUntil(() => Director.matchCount > bout || Director.MatchPlayers.CanTec || help.IsShown, LongestPhase);
                if (help.IsShown)
                    game.Tap(help.Descendants().OfType<Button>().First());
                else if (Director.MatchPlayers.CanTec)
                    game.ChooseTechnique();
            }
        }

        /// <summary>Plays the bouts that are left of a match that is running or about to, and waits until the hall has closed.</summary>
        /// <param name="win">The outcome of each of them, as for <see cref="PlayBout"/>.</param>
        public void PlayMatch(bool? win = null)
        {
            game.WaitUntil(() => Director.MatchCanvas.IsShown, LongestPhase);
            while (Director.matchCount < MatchRules.Bouts)
                game.PlayBout(win);
            game.WaitUntil(() => !Director.MatchCanvas.IsShown, LongestPhase);
        }

        /// <summary>Starts a match of any mode without a search or a booking: the first four cards against four that are even in every
        /// stat.</summary>
        public void StageMatch(GuiManager.GameMode mode = GuiManager.GameMode.Exibition, Action<User>? prepareOpponent = null)
        {
            game.Runtime.MakeCurrent();
            var opponent = Game.Backend.EncryptDecrypt.ins.OppProfile;
            opponent.name.Set("شاهین");
            opponent.level.Set(12);
            opponent.LogoId.Set(2);
            (opponent.MyTec, opponent.Mypower) = ([.. BoutRules.BasicTechniques(MatchRules.Bouts)], []);
            opponent.MyDeck = [.. LocalDataCtrl.ins.WrestlersOf((int)CardRarity.UltraPro).Take(MyDeck.Size).Select(card => card.ToClone())];
            opponent.MyDeck.ForEach(card => (card.TEC, card.SPD, card.STA, card.GEN) = (100, 100, 100, 100));
            prepareOpponent?.Invoke(opponent);

            (GuiManager.ins.gameMode, Director.OpponentMatchPower) = (mode, opponent.Mypower.Count);
            Hubs.Profile.MyDeck = [.. Hubs.Profile.MyCards.Take(MyDeck.Size)];
            Director.OpponentProfile.SetData();
            Director.SetOppProfile(Director.OpponentProfile);
            GrandPrize.ins.AwayDeck.Clear();
            GrandPrize.ins.AwayDeck.AddRange(opponent.MyDeck);
            if (mode == GuiManager.GameMode.GrandPrize)
                Director.StartNowGrand();
            else
                Director.StartExibitionMatch();
        }
    }
}
