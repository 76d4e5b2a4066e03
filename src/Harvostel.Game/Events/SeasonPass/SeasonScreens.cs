namespace Harvostel.Game.Events;

internal static class SeasonScreens
{
    public static void Install(Layers layers)
    {
        var (pass, fair) = (new SeasonPass(), new SeasonEvent());
        layers[Layer.Pages].With(pass, fair, new SeasonTourManager());
        layers[Layer.Windows].With(pass.MyTickerMenu, pass.WinTicketWindow, pass.SeasonPassBuyWindow, pass.EndWindow);
        layers[Layer.Windows].With(fair.BuyWrestlerWindow, fair.RandomEydiWindowDone, new TokenShortage(), new CupBoosterWindow());
    }

    /// <summary>Puts a tile in the main menu for as long as the server keeps the season on.</summary>
    public static void AddEntry(int order, MenuTile tile) =>
        RemoteConfigue.ins.AllSeasonBtn.Add(GuiManager.ins.MainMenu.Add(MenuSpot.Left, order, tile));
}
