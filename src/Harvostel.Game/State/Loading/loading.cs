namespace Harvostel.Game.State;

/// <summary>The splash and the loading screen, and the step from the finished start-up into the main menu.</summary>
public sealed partial class loading : Singleton<loading>
{
    public void ActiveSplash() => (splash.IsOn, animloading.IsOn) = (true, false);

    public void DeactiveSplash()
    {
        SettingController.ins.SetSetting(ActiveWin: false);
        (splash.IsOn, animloading.IsOn) = (false, true);
    }

    public void Reset()
    {
        Fill.Amount = 0;
        retryButton.Hide();
    }

    /// <summary>Moves the bar on by a fifth, if the screen is up.</summary>
    public void FillLoading()
    {
        if (IsShown)
            Run(Fill20Percent());
    }

    /// <summary>Offers the way on after a start-up that failed.</summary>
    public void OfferRetry() => retryButton.Show();

    public static void TryAgain() => EncryptDecrypt.ins.RestartTheGame();

    /// <summary>Brings up the header, the menu and its music; features react to <see cref="LoadingEnded"/>.</summary>
    public void Endloading()
    {
        var shell = GuiManager.ins;
        shell.GamerDataPanelObj.Show();
        shell.ShowMainMenu();
        SoundManager.ins.ChangeToMenu();
        Prefs.SetInt("giftgived", 0);
        Fill.Amount = 1;
        After(0.4f, GotoGame);
        shell.Raise(new LoadingEnded(Greets: !shell.Greeted));
    }

    public void GotoGame()
    {
        RegWin.ins.ComeMenu();
        TapAndPlay();
        Log.LogInformation("The menu is up");
    }

    public void TapAndPlay() => Node.Hide();

    private IEnumerable<Wait> Fill20Percent()
    {
        for (int step = 0; step < 10; step++)
        {
            Fill.Amount += 0.02f;
            yield return Wait.Seconds(0.02f);
        }
    }
}
