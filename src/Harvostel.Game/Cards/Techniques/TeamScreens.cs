namespace Harvostel.Game.Cards;

/// <summary>Puts the techniques tab, the wardrobe and the menu's wrestler into the scene, and hands them what a login brings.</summary>
internal static class TeamScreens
{
    public static void Install(Layers layers)
    {
        GuiManager.ins.TecMenu.With(new TecManger());
        GuiManager.ins.MenuWrestlers.With(new MainMenu3DWrestler());
        layers[Layer.Screens].With(new SelectSingletManager());
        layers[Layer.Pages].With(new TestAllWrestlerCards());
        layers[Layer.Windows].With(new UpgradeTecWin(), new PowerInfoPanel(), new SingletShowOf(), new SelectSinglet());
        EncryptDecrypt.ins.On<TeamReceived>(50, _ => OnTeamReceived());
    }

    private static void OnTeamReceived()
    {
        PowerManager.ins.Refresh();
        TecManger.ins.TakeFromProfile();

        // The choice is stored on the device, and may have been another account's.
        if (!ChosenSinglet.IsOwned(ChosenSinglet.Index))
            ChosenSinglet.Store(0);
    }
}
