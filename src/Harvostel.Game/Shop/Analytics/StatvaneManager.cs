/*
 * Turns named game events into analytics calls and writes each of them to the log too. The named
 * reports supply fixed event names and item types, and end in ReportDesignEvent,
 * ReportResourceEvent or ReportProgressionEvent, which call the service first and then
 * ReportToConsole. Gains of coins and lives pass through Earn and losses through Lose, which
 * differ only in the direction of flow. Callers get the shared object from Instance.
 */
namespace Harvostel.Game.Shop;

// Members named by the game's defined surface are kept although nothing calls them yet.
/// <summary>Ready-made analytics reports that also write themselves to the log. One instance serves the whole run.</summary>
public sealed class StatvaneManager(IAnalytics service, ILogger log)
{
    private const string Coin = "coin", Life = "life";

    /// <summary>
    /// Made on first use and then found again in Runtime.Current. The service and the log are taken
    /// at that moment, so a kept instance does not notice if Analytics is replaced later.
    /// </summary>
    public static StatvaneManager Instance =>
        Runtime.Current.Kept<StatvaneManager>() ?? Runtime.Current.Keep(new StatvaneManager(Analytics, Runtime.Current.Services.Log));

    /// <summary>
    /// The text goes in as an argument and not as the template, so braces in an event name are not
    /// read as placeholders.
    /// </summary>
    public void ReportToConsole(string consoleText) => log.LogInformation("Statvane>>{Text}", consoleText);

    public void ReportDesignEvent(string designEvent)
    {
        service.Design(designEvent);
        ReportToConsole(designEvent);
    }

    public void ReportResourceEvent(ResourceFlow flowType, string currency, float amount, string itemType, string itemId)
    {
        service.Resource(flowType, currency, amount, itemType, itemId);
        // For 5 coins earned on level L1, the part after the flow type reads coin->5->levels->L1.
        ReportToConsole(string.Join("->", flowType, currency, amount, itemType, itemId));
    }

    /// <summary>
    /// The second name and the score are optional. Without a score the log line ends after the
    /// names; a score of 0 is not null and is logged as :0.
    /// </summary>
    public void ReportProgressionEvent(Progress status, string progression01, string? progression02 = null, int? score = null)
    {
        // A missing second name is left out of the array, so the service gets one name and not a
        // null entry.
        string[] names = progression02 is null ? [progression01] : [progression01, progression02];
        service.Progression(status, score, names);
        ReportToConsole($"{status}->{string.Join("->", names)}{(score is null ? "" : ":")}{score}");
    }

    public void ReportVersionNumber(string version) => ReportDesignEvent("Version:" + version);
    public void ReportOpeningByNotification(string time) => ReportDesignEvent("OpeningByNotification:OpeningTime:" + time);
    /// <summary>
    /// The level name leads here, whereas the other design events begin with a fixed word.
    /// </summary>
    public void DeathByLethalObject(string levelName, string bladeName) => ReportDesignEvent($"{levelName}:Death:{bladeName}");
    public void ShareOpened() => ReportDesignEvent("Share:ShareOpened");
    public void ShareCompleted() => ReportDesignEvent("Share:ShareCompleted");
    public void SelectSkin(string skinName) => ReportDesignEvent("SkinSelection:" + skinName);
    public void CreditsOpened() => ReportDesignEvent("Credits:Opened");
    public void RatingFromMainMenu() => ReportDesignEvent("Rating:MainMenu");
    public void RatingFromLevels() => ReportDesignEvent("Rating:Levels");
    public void TutorialStepStart(string stepName) => ReportDesignEvent($"Tutorial:{stepName}:Start");
    public void TutorialStepComplete(string stepName) => ReportDesignEvent($"Tutorial:{stepName}:Complete");
    public void ChangeLocalization(string languageName) => ReportDesignEvent("Localization:" + languageName);

    public void EarnCoinByReachingCheckPoint(string levelName, float amount) => Earn(Coin, amount, "levels", levelName);
    public void EarnCoinBySharingGame(float amount) => Earn(Coin, amount, "social", "inviteFriend");
    public void EarnCoinByRatingGame(float amount) => Earn(Coin, amount, "rate", "rateGame");
    public void EarnCoinByDouble(float amount) => Earn(Coin, amount, "reward", "doubleCoinByVideo");
    public void EarnCoinByTutorialReward(float amount) => Earn(Coin, amount, "reward", "tutorialReward");
    public void EarnCoinByLoosingInArcade(float amount) => Earn(Coin, amount, "arcade", "convertingScore");
    public void LooseCoinByBuyingSkin(string skinName, float amount) => Lose(Coin, amount, "skin", skinName);
    public void LooseCoinByContinue(float amount) => Lose(Coin, amount, "continuity", "extraLife");
    public void EarnLifeByStartingLevel(string levelName, float amount) => Earn(Life, amount, "startingLevels", levelName);
    /// <summary>
    /// Continuing grants exactly one life. Only the gain is reported here; the coins paid for it
    /// need their own call to LooseCoinByContinue.
    /// </summary>
    public void EarnLifeByPayingCoinToContinue() => Earn(Life, 1, "continuity", "gameOver_payinCoin");
    public void EarnLifeByWatchVideoToContinue() => Earn(Life, 1, "continuity", "gameOver_watchVideo");
    public void LooseLifeByDeath(string levelName) => Lose(Life, 1, "dieInLevel", levelName);

    public void ProgressionStartLevel(string levelName) => ReportProgressionEvent(Progress.Start, levelName);
    public void ProgressionCompleteLevel(string levelName) => ReportProgressionEvent(Progress.Complete, levelName);
    public void ProgressionFailedLevel(string levelName) => ReportProgressionEvent(Progress.Fail, levelName);
    /// <summary>
    /// Naming the score argument skips progression02, so the report carries the level name alone.
    /// </summary>
    public void ProgressionFailedArcadeLevel(string levelName, int score) => ReportProgressionEvent(Progress.Fail, levelName, score: score);

    /// <summary>
    /// A checkpoint is reported as Complete under two names, the level and then the checkpoint, and
    /// the collected coins travel as the score.
    /// </summary>
    public void ProgressionReachCheckPoint(string levelName, string checkPointName, int collectedCoin) =>
        ReportProgressionEvent(Progress.Complete, levelName, checkPointName, collectedCoin);

    private void Earn(string currency, float amount, string itemType, string itemId) =>
        ReportResourceEvent(ResourceFlow.Source, currency, amount, itemType, itemId);

    /// <summary>
    /// The amount is passed on unchanged: spending 50 coins is sent as 50, and Sink alone marks it
    /// as a loss, so callers should not negate it.
    /// </summary>
    private void Lose(string currency, float amount, string itemType, string itemId) =>
        ReportResourceEvent(ResourceFlow.Sink, currency, amount, itemType, itemId);
}
