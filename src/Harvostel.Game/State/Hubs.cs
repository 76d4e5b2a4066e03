namespace Harvostel.Game.State;

/// <summary>The hubs that nearly every feature talks to, in scope everywhere.</summary>
public static class Hubs
{
    public static User Profile => LocalDataCtrl.ins.Profile;

    /// <summary>The server clock, in Unix seconds.</summary>
    public static int NowUnix => LocalDataCtrl.ins.NowUnix;

    public static IAnalytics Analytics => Runtime.Current.Services.Analytics;
}
