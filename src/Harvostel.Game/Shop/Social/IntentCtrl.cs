namespace Harvostel.Game.Shop;

// Members named by the game's defined surface are kept although nothing calls them yet.
/// <summary>The game's pages in its store.</summary>
public static class IntentCtrl
{
    public static void OpenAPP() => Links.OpenStorePage();

    /// <summary>In a browser, the game is rated on its own page.</summary>
    public static void Like() => OpenAPP();

    public static void OpenDeveloperWeb() =>
        Links.Open(Links.Store, "/developer/" + Uri.EscapeDataString(GameSettings.Current.Links.DeveloperName));
}
