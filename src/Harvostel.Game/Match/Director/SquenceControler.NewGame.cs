/*
 * Resets the director, both decks, the technique buttons, the score and the arena for a new match,
 * and reports its start to the analytics. StartNewGame runs the whole sequence and shows no
 * opening; its callers do that afterwards. The current mode must be chosen beforehand, because its
 * events, banners and mat are read here.
 */
namespace Harvostel.Game.Match;

// Everything that a match resets before it begins.
public sealed partial class SquenceControler
{
    private void StartNewGame(string caption, IEnumerable<Wrestler> opponentCards)
    {
        (matchCount, InGame, removed, IsSelectPower) = (0, false, false, false);
        (GC.MathcCaption.Text, CompanyLogo.Caption.Text) = (caption, caption);
        P1MatchPower.UnSetData();
        // Counts matches begun, so one that is never finished counts too.
        Prefs.SetInt("MatchCount", Prefs.GetInt("MatchCount") + 1);
        foreach (string name in Mode.StartEvents)
            Analytics.Design(name);

        GuiManager.ins.PrematchMenu.Hide();
        GuiManager.ins.Downbtn.Node.Hide();
        RegWin.ins.RegLoadingWin.Hide();
        EndGameWindow.ins.DraftPickCount = 0;
        EncryptDecrypt.ins.ForRestCards.Clear();
        EncryptDecrypt.ins.ForgetOlympicBoards();
        LeagueManager.ins.MatchStarted();
        MovingCurencyGenerator.ins.ResetAll();
        EncryptDecrypt.ins.OlympianMatchCount = Profile.MyDeck.Count(card => card.Level == (int)CardRarity.Olympian);

        // Has to come before DressArena, which dresses the opponent's wrestler after the first
        // card in this deck. The sequence of cards must therefore not be empty.
        awaydeck.StartNewGame(opponentCards);
        mydeck.StartNewGame();
        BindTechniques();
        TargetWin.StartNewGame();
        GC.StartNewGame();
        UserMatchDataManager.StartNewGame();
        DressArena();
        if (Mode.Progression is { } progression)
            Analytics.Progression(Progress.Start, Profile.level.GetInt(), progression);
    }

    private void BindTechniques()
    {
        // The basics go behind the techniques the player already has, so his own take the first
        // buttons. Zip leaves out whatever exceeds the three buttons.
        if (Profile.MyTec.Count < AllTecButtons.Count)
            Profile.MyTec.AddRange(BoutRules.BasicTechniques(AllTecButtons.Count));
        foreach (var (button, technique) in AllTecButtons.Zip(Profile.MyTec))
        {
            button.ResetBtns();
            button.Setdata(technique);
        }
    }

    private void DressArena()
    {
        if (Mode.Banners is { } banners)
            Arena.SetBannerColour(banners);
        Arena.SetMat(Mode.DrawsMat ? Random.Below(ArenaStage.MatCount) : 0);
        Arena.SetFlag(Logos.Of(Profile.LogoId.GetInt()));
        // With no coach, or one whose id is not listed, IndexOf gives -1 and Max turns it into 0,
        // the first coach's looks.
        Arena.SetCoach(Corner.Player, Faces.CoachLooks(Math.Max(0, Coach.Ids.ToList().IndexOf(Profile.Coach?.Id ?? ""))));
        Arena.SetCoach(Corner.Opponent, Faces.CoachLooks(Random.Below(Coach.Ids.Count)));
        Arena.SetWrestler(Corner.Player, Looks.Of(Profile.MyDeck[0].MyName));
        Arena.SetWrestler(Corner.Opponent, Looks.Of(awaydeck.MyWrestler[0].MyName));
        MatchPlayers.SetP2Singlet();
        MatchPlayers.SetSingeletMat();
    }
}
