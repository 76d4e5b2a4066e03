namespace Harvostel.Game.State;

/// <summary>Switches the main menu and what opens from it to English. A label is found by its Persian text, so a feature only adds a row to
/// the table.</summary>
public sealed class LanguegaManager : Singleton<LanguegaManager>
{
    private readonly Dictionary<string, string> english = [];

    /// <summary>0 is Persian, anything else English.</summary>
    public int Mylang { get; } = GameSettings.Current.IsEnglish ? 1 : 0;

    public void ChangeToEn()
    {
        var gui = GuiManager.ins;
        Node[] menus = [gui.MainMenu, gui.Downbtn, gui.SelectModeMenu, MoreMenu.ins];
        foreach (var label in menus.SelectMany(menu => menu.Descendants()).OfType<Label>())
            label.Text = Translate(label.Text);
    }

    /// <summary>The text in the player's language; as it is when the table lacks it.</summary>
    public string Translate(string persian) => Mylang == 0 ? persian : english.GetValueOrDefault(persian, persian);

    protected override void OnStart()
    {
        foreach (var row in DataFiles.Read("menu-texts.json").Items)
            english[row["FA"].Text] = row["EN"].Text;
        if (Mylang != 0)
            ChangeToEn();
    }
}
