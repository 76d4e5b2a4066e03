namespace Harvostel.Game.Match;

/// <summary>The way into a new player's first match, which needs no deck choice and no booking.</summary>
public static class TrainingMatch
{
    /// <summary>The tutorial's step once the match is won.</summary>
    public const int WonStep = 11;

    /// <summary>Until the server has counted the win, wherever the player left the match.</summary>
    public static bool IsDue => Profile.level.GetInt() <= 1 && Profile.win.GetInt() == 0 && ToturialManager.Step <= WonStep;

    public static void MarkIfDue() => SquenceControler.ins.IsTrainMatch = IsDue;

    /// <summary>
    /// A new player's next match is the tutorial's; a login and each arrival in the menu mark it while it is due, and the team
    /// reply may start it.
    /// </summary>
    public static void Install()
    {
        var login = EncryptDecrypt.ins;
        login.On<PlayerNotFound>(20, _ => GuiManager.ins.CurrentMode = TutorialMode.Only);
        login.On<LoggedIn>(135, _ => MarkIfDue());
        GuiManager.ins.On<MenuReached>(10, _ => MarkIfDue());
        login.On<TeamReceived>(70, team =>
        {
            if (TryStart())
                team.TakeEnd();
        });
    }

    /// <summary>Ends the login in the match instead of the menu. False when that is not where the player belongs.</summary>
    public static bool TryStart()
    {
        if (!SquenceControler.Mode.StartsAtLogin || Profile.MyCards.Count <= MyDeck.Size)
            return false;
        Profile.MyDeck = Profile.MyCards.GetRange(1, MyDeck.Size);
        loading.ins.CancelCalls();
        loading.ins.TapAndPlay();
        PrematchWindow.ins.OpponentFinded();
        ToturialManager.Report(Progress.Start, "FirstMatch");
        return true;
    }
}
