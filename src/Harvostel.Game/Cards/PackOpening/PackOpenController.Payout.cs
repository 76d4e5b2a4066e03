namespace Harvostel.Game.Cards;

// The display of a single granted currency, and the closing that pays out whatever the window has shown.
// Members named by the game's defined surface are kept although nothing calls them yet.
public sealed partial class PackOpenController
{
    private int Gr, Cr, Er;

    /// <summary>What goes on once the shown amount is in the profile.</summary>
    private Action? afterPayout;

    /// <summary>The window is meant for a currency, so that <see cref="SetPackData"/> opens nothing.</summary>
    public bool JustAddCur { get; set; }

    /// <param name="credited">Runs once the amount is in the profile, which is when the player closes the window.</param>
    public void JustAddCoin(int count, Action? credited = null) => Display(PackCurrency.Coin, count, credited);

    public void JustAddGem(int count, Action? credited = null) => Display(PackCurrency.Gem, count, credited);

    public void JustAddEnergy(int count, Action? credited = null) => Display(PackCurrency.Energy, count, credited);

    /// <summary>Only shows the points: they are the server's to count.</summary>
    public void JustAddPoint(int count) => Display(PackCurrency.Point, count, null);

    public void DesableWin()
    {
        if (!IsShown)
            return;
        var closed = opening;
        var credited = Close();
        if (closed is not null)
            LeavePack(closed.Kind);
        credited?.Invoke();
        ShowNext();
    }

    private void Display(PackCurrency currency, int count, Action? credited) => TakeTurn(() =>
    {
        (Gr, Cr, Er) = (AmountOf(PackCurrency.Gem), AmountOf(PackCurrency.Coin), AmountOf(PackCurrency.Energy));
        (afterPayout, phase) = (credited, Phase.Ended);
        ShowWindow(pack: null);
        ContinueBtn.Tapped = currency == PackCurrency.Point ? BackToSelectGift : DesableWin;
        ScheduleGlow();
        GiveCurrency(currency, count);

        int AmountOf(PackCurrency kind) => kind == currency ? count : 0;
    });

    // The earlier grant's caller goes on last, so that whatever it shows in turn finds the window in a settled state.
    private void ReplaceCurrency(Action show)
    {
        var credited = Close();
        show();
        credited?.Invoke();
        ShowNext();
    }

    /// <summary>Hides the window and pays; returns what was waiting for that.</summary>
    private Action? Close()
    {
        CancelCalls();
        Node.Hide();
        CardRoot.Clear();
        foreach (var root in (Node[])[AllGivedRoot, AllCardRoot, effects])
            root.DestroyChildren();

        var header = GamerDataPanel.ins;
        if (Cr > 0)
            header.AddCoinWithDelay(Cr);
        if (Gr > 0)
            header.AddGemWithDelay(Gr);
        if (Er > 0)
            header.AddEnergyWithDelay(Er);
        var credited = afterPayout;
        (opening, afterPayout, Gr, Cr, Er) = (null, null, 0, 0, 0);
        return credited;
    }

    private void LeavePack(PType kind)
    {
        SoundManager.ins.ChangeToMenu();
        if (kind == PType.StartingPack)
        {
            if (ToturialManager.Step < 4)
            {
                ToturialManager.Step = 3;
                ToturialManager.Report(Progress.Complete, "OpenFirstPack");
            }
            EncryptDecrypt.ins.GetFromServer();
            return;
        }

        var gui = GuiManager.ins;
        if (!gui.CurrentMode.OpensPacksInPlace)
        {
            gui.CurMenu = GuiManager.MenuType.Shop;
            gui.ShowMainMenu();
        }
        else
        {
            gui.ShopPanel.IsOn = gui.CurMenu == GuiManager.MenuType.Shop;
        }
        gui.AddUiCard(AllPackWrster.Count, NeedFake: false);
    }
}
