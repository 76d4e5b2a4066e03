using System.Text.RegularExpressions;

namespace Harvostel.Game.State;

/// <summary>
/// Switches the main menu and what opens from it to English. A label is found by its Persian text, so a feature only adds a row to
/// the table; a row whose Persian holds "{0}" stands for every text of that form, such as a countdown or a level.
/// </summary>
public sealed class LanguegaManager : Singleton<LanguegaManager>
{
    private const string Slot = "{0}";

    private readonly Dictionary<string, string> english = [];
    private readonly List<(Regex Persian, string English)> forms = [];

    private const int MostRemembered = 4096;

    // What each text seen so far became, those left as they are included, so that a text is looked up once. Countdowns make
    // new texts every second, so it forgets them all now and then.
    private readonly Dictionary<string, string> seen = [];

    /// <summary>0 is Persian, anything else English.</summary>
    public int Mylang { get; } = GameSettings.Current.IsEnglish ? 1 : 0;

    public void ChangeToEn()
    {
        var gui = GuiManager.ins;
        foreach (var menu in (Node[])[gui.MainMenu, gui.Downbtn, gui.SelectModeMenu, MoreMenu.ins])
            TranslateShown(menu);
    }

    /// <summary>The text in the player's language; as it is when the table lacks it.</summary>
    public string Translate(string persian)
    {
        if (Mylang == 0 || !persian.Any(IsPersian))
            return persian;
        if (seen.TryGetValue(persian, out string? known))
            return known;
        string translated = english.GetValueOrDefault(persian) ?? InForm(persian) ?? persian;
        if (seen.Count >= MostRemembered)
            seen.Clear();
        return seen[persian] = translated;
    }

    // Read at once: other components ask for texts while the scene is still being built.
    public LanguegaManager()
    {
        foreach (var row in DataFiles.Read("menu-texts.json").Items)
        {
            string persian = row["FA"].Text;
            string pattern = "^" + Regex.Escape(persian).Replace(Regex.Escape(Slot), "(.+?)", StringComparison.Ordinal) + "$";
            if (persian.Contains(Slot, StringComparison.Ordinal))
                forms.Add((new Regex(pattern), row["EN"].Text));
            else
                english[persian] = row["EN"].Text;
        }
    }

    // Notes, counts and captions change while the menus are up; what the switch covers stays English all the while.
    protected override void OnLateUpdate()
    {
        if (Mylang != 0)
            ChangeToEn();
    }

    private string? InForm(string persian)
    {
        foreach (var (form, text) in forms)
        {
            if (form.Match(persian) is { Success: true } match)
                return text.Replace(Slot, match.Groups[1].Value, StringComparison.Ordinal);
        }
        return null;
    }

    private static bool IsPersian(char letter) => letter is >= '\u0600' and <= '\u06ff';

    private void TranslateShown(Node node)
    {
        if (!node.IsShown)
            return;
        if (node is Label label && label.Text.Length > 0 && Translate(label.Text) is var text && text != label.Text)
            label.Text = text;
        foreach (var child in node.Children)
            TranslateShown(child);
    }
}
