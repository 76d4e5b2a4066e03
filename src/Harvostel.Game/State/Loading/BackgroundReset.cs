/*
 * Times how long the game is out of focus on the real clock and, on the return, may show a dialog
 * whose button reloads the scene. OnFocusChanged does both halves, and the ad callbacks set the
 * flag that keeps an ad from starting the timer.
 */
namespace Harvostel.Game.State;

/// <summary>Asks for a restart after two minutes in the background, when what the game shows may be out of date.</summary>
public sealed class BackgroundReset : Singleton<BackgroundReset>
{
    private const float backgroundResetTime = 120;

    private double backgroundStartTime;
    private bool isBackground;
    private bool isWatchingAd;

    public Dialog RestartError { get; } = new Dialog("خوش برگشتی!", close: null).Holding(
        new Image(Icons.Clock).Sized(150),
        Labels.PaperBody("مدتی از بازی دور بودی. برای دریافت آخرین اطلاعات، بازی دوباره بارگذاری می شود.").Wide(0),
        Buttons.Confirm("شروع مجدد", ResetGame).Sized(300, 88));

    public static void ResetGame() => Runtime.Current.ReloadScene();

    public void OnAdStarted()
    {
        isWatchingAd = true;
        Log.LogInformation("🎥 Ad Started - Stopping Background Timer");
    }

    public void OnAdFinished()
    {
        isWatchingAd = false;
        Log.LogInformation("🎥 Ad Finished - Background Timer Resumes");
    }

    protected override Node Build() => new Node().Fill().With(RestartError);

    protected override void OnFocusChanged(bool focused)
    {
        // Focus lost during an ad falls through and clears isBackground, so the return shows
        // nothing even if the ad has ended by then.
        if (!focused && !isWatchingAd)
        {
            (isBackground, backgroundStartTime) = (true, Time.RealNow);
            return;
        }
        // Exactly 120 seconds is enough; players at level 2 or below are not asked.
        if (isBackground && !isWatchingAd && Time.RealNow - backgroundStartTime >= backgroundResetTime && Profile.level.GetInt() > 2)
            RestartError.Show();
        isBackground = false;
    }
}
