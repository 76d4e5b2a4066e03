namespace Harvostel.Game.State;

/// <summary>Pages outside the game, opened in the player's browser.</summary>
public static class Links
{
    public const string PackageId = "com.quorbeln.Harvostel";

    /// <summary>The address of the store that this build serves; empty when none is set.</summary>
    public static string Store =>
        (EncryptDecrypt.ins.NowMarket == EncryptDecrypt.market.bazzar ? Settings.CafeBazaar : Settings.Myket).TrimEnd('/');

    /// <summary>The game's own page there; empty likewise.</summary>
    public static string StorePage => Store.Length > 0 ? $"{Store}/app/{PackageId}" : "";

    private static LinkSettings Settings => GameSettings.Current.Links;

    public static void OpenStorePage() => Open(StorePage);

    /// <summary>Opens a page of a site. A banner says so when the site is not set or the page cannot be opened.</summary>
    public static void Open(string site, string path = "")
    {
        if (site.Length == 0 || !Runtime.Current.Services.Browser.Open(site + path))
            Banner.ins.Show(Icons.Info, "صفحه در دسترس نیست", "نشانی این صفحه در این نسخه از بازی تنظیم نشده است.");
    }
}
