namespace Harvostel.Game.Backend;

/// <summary>The window in which a new player chooses a name and a logo.</summary>
public sealed partial class RegWin : Singleton<RegWin>
{
    /// <summary>The chosen logo.</summary>
    public int LastSelID { get; private set; }

    public void Sel(int X)
    {
        SoundManager.ins.Click();
        LastSelID = X;
        MarkChosenLogo();
    }

    public void CheckName()
    {
        SoundManager.ins.Click();
        SumbitBtn.IsOn = inputname.Text.Length >= NameRules.Shortest;
    }

    /// <summary>The loading screen has gone: either this window comes to life, or the menu greets the player.</summary>
    public void ComeMenu() => After(0.1f, ComeBtn);

    public void ComeBtn()
    {
        if (RegisterAccountWin.IsShown)
            ShowPanels();
        else
            GuiManager.ins.After(0.5f, GuiManager.ins.ActiveMenuBtn);
    }
}
