namespace Harvostel.Game.Cards;

// Members named by the game's defined surface are kept although nothing calls them yet.
/// <summary>
/// A power as a button, in the pre-match window or in the match. It is 130 x 150 and adapts to any size of about that shape.
/// </summary>
/// <param name="choose">Told of each tap: the pre-match window's or the match director's choice of a power.</param>
public sealed partial class PowerBtn(Action<PowerBtn> choose) : Component
{
    private static readonly SKColor SelectedColour = new(255, 235, 4);

    public Power Mydata { get; private set; } = new();
    public float Percent_f => Mydata.Percent / 100f;
    public bool IsSel { get; set; }

    /// <summary>It stands in the pre-match window, which marks its buttons itself.</summary>
    public bool IsDeck { get; init; }

    /// <summary>It stands in the match's deck, where new data must not make a used power usable again.</summary>
    public bool IsMatchPowerDeck { get; init; }

    public bool DeckIsEmpaty { get; private set; } = true;

    /// <summary>Whether a bout is being fought, during which a tap does nothing.</summary>
    public Func<bool>? InGame { get; init; }

    public void SetData(Power p)
    {
        DeckIsEmpaty = false;
        if (!IsMatchPowerDeck)
            (LockPanel.IsOn, MyBtn.IsEnabled) = (false, true);
        Mydata = p.ToClone();
        Mydata.SetDatabyLevel(p.Level);
        (MyName.Text, PercentTxt.Text) = (Mydata.Name ?? "", $"{Mydata.Percent}%");
        (picture.Picture, picture.IsOn, PlusPanel.IsOn) = (PowerArt.Of(p.Id), true, false);
        Mark(tick.IsOn);
    }

    public void UnSetData()
    {
        DeckIsEmpaty = true;
        (MyName.Text, PercentTxt.Text, picture.IsOn, UsedPanel.IsOn) = ("", "", false, false);
        Mark(false);
    }

    public void Iselected()
    {
        if (InGame?.Invoke() == true)
            return;
        bool wasSelected = IsSel;
        Mark(!wasSelected);
        choose(this);
        if (wasSelected || !IsDeck)
            IsSel = !wasSelected;
    }

    public void Selected() => Mark(IsSel = true);

    public void UnSelect() => Mark(IsSel = false);

    public void Used()
    {
        Mark(false);
        (UsedPanel.IsOn, MyBtn.IsEnabled) = (true, false);
    }

    public void Reset()
    {
        UnSelect();
        (UsedPanel.IsOn, MyBtn.IsEnabled) = (false, true);
    }

    public void SelectAndLock()
    {
        choose(this);
        MyBtn.IsEnabled = false;
        Mark(true);
    }

    public void LockPower()
    {
        if (!IsMatchPowerDeck)
            (LockPanel.IsOn, MyBtn.IsEnabled) = (true, false);
    }

    public void ReadyToSel() => (UsedPanel.IsOn, LockPanel.IsOn, PlusPanel.IsOn) = (false, false, true);

    private void Mark(bool selected) => (Myim.Picture, tick.IsOn) = (selected ? new Slab(SelectedColour) : NormalSp, selected);
}
