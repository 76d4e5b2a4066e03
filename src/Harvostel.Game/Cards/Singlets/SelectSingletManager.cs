/*
 * Runs the wardrobe page. SetData redraws everything from the profile and ChosenSinglet, and it
 * runs whenever the page is enabled and after each new choice. SelectSinglet therefore only has to
 * store the choice and call it.
 */
namespace Harvostel.Game.Cards;

/// <summary>The wardrobe: the player chooses among the owned singlets, and finds the others on sale.</summary>
public sealed partial class SelectSingletManager : Singleton<SelectSingletManager>
{
    /// <summary>The blue singlets, then their red twins.</summary>
    public IReadOnlyList<SelectSingletItem> AllSelectSingletItems { get; } =
        [.. Enumerable.Range(0, 2 * Outfit.SingletDesigns).Select(index => new SelectSingletItem(index))];

    public void SetData()
    {
        foreach (var (index, item) in AllSelectSingletItems.Index())
        {
            // Locking every item first also clears the old selection, so just the one marked after
            // the loop ends up selected.
            item.LockMe();
            if (ChosenSinglet.IsOwned(index))
                item.ActiveMe();
        }
        AllSelectSingletItems[ChosenSinglet.Index].ImSelected();
        mirror?.Outfit = ChosenSinglet.Outfit;
        ShowOffers();
    }

    /// <summary>
    /// Id is a place in the list, not a design number: with five designs, 7 is design 2 in red. A
    /// locked or already worn singlet only gets the refusal sound and a shake.
    /// </summary>
    public void SelectSinglet(int Id)
    {
        var item = AllSelectSingletItems[Id];
        if (item.IsLocked || item.IsSelected)
        {
            SoundManager.ins.Bloacked();
            item.Node.Shake(6);
            return;
        }
        // Must come before SetData, which reads the choice back from ChosenSinglet.
        ChosenSinglet.Store(Id);
        SetData();
        SoundManager.ins.SelectCard();
        mirror?.Play(Gesture.Flex);
    }

    protected override void OnCreate() => GuiManager.ins.MainMenu.Add(
        MenuSpot.RightOfPlay, 0,
        new MenuTile(SingletArt.Tile(Outfit.Singlet(0, red: true)), "دوبنده", Theme.Purple, Open).Named("singlets"));

    protected override void OnEnable()
    {
        // The figure is made anew at each opening, so it shows the current champion.
        mirror?.Destroy();
        mirror = stand.Add(new FigureView(MainMenu3DWrestler.Champion, ChosenSinglet.Outfit).Fill());
        SetData();
    }

    private void Open()
    {
        GuiManager.ins.MenuWrestlers.Hide();
        GuiManager.ins.Downbtn.Node.Hide();
        Node.Show();
    }

    private void Close()
    {
        Node.Hide();
        GuiManager.ins.ShowMainMenu();
    }
}
