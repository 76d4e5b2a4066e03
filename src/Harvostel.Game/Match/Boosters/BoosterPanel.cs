/*
 * Turns the game mode, the festival and one booster's stock into a panel that is locked, empty or
 * ready. SetData settles the lock first and the stock second, and can be called again when either
 * changes. Taps reach SelectMe, and every change of choice, by a tap, a lock or an empty stock,
 * goes through Switch, so IsSel, the tick, the colour and kind.Choose stay in step.
 */
namespace Harvostel.Game.Match;

/// <summary>One booster's stock before a match; a tap switches it on or off.</summary>
public sealed class BoosterPanel(BoosterKind kind) : Component
{
    private readonly Button MyBtn = new Button().Sized(216, 206).Named($"{kind.Name} booster");
    private readonly Image PanelIm = new Image(new Slab(Theme.Navy)).Fill();
    private readonly Label CountTxt = Labels.Body("", 19);
    private readonly Node SelectPanel = new Image(Icons.Tick).At(Anchors.TopRight, 4, -6).Sized(60).Hidden();
    private readonly Node LoackerObj = Lock("ویژه مسابقه دوستانه"), LockerObjNotActiveRL = Lock("ویژه روزهای جشنواره");

    public Booster MyData { get; private set; } = new();

    /// <summary>There is some of the stock left.</summary>
    public bool ImActive { get; private set; }

    public bool IsSel { get; private set; }

    public void SetData(Booster booster, bool isFestivalRunning)
    {
        MyData = booster;
        // The mode is tested before the festival, so a Star booster in a mode that does not take
        // it shows the mode's lock on any day.
        if (!SquenceControler.Mode.Takes(kind))
            LockMe(LoackerObj);
        else if (kind == BoosterKind.Star && !isFestivalRunning)
            LockMe(LockerObjNotActiveRL);
        else
            UnLockMe();

        // The stock is judged apart from the lock: with 3 left, a locked panel is still ImActive,
        // and the disabled button is what stops the tap.
        if (booster.count > 0)
            ActiveMe();
        else
            DeactiveMe();
    }

    public void SelectMe()
    {
        if (!ImActive)
        {
            SoundManager.ins.Bloacked();
            MyBtn.Shake();
            return;
        }
        SoundManager.ins.SelectBooster();
        Switch(!IsSel);
    }

    protected override Node Build()
    {
        MyBtn.Tapped = SelectMe;
        return MyBtn.Showing(
            PanelIm.With(
                new Image(kind.Picture).At(Anchors.Top, 0, 10).Sized(88),
                Labels.Title(kind.Title, 28).Wide(36, 12).At(Anchors.Top, 0, 96),
                CountTxt.Wide(56, 12).At(Anchors.Top, 0, 136)),
            SelectPanel,
            LoackerObj,
            LockerObjNotActiveRL);
    }

    private static Node Lock(string reason) => new Node().Fill().Hidden().With(
        new Image(Icons.Lock).At(Anchors.TopLeft, 12, 12).Sized(48),
        new Image(Panel.Capsule).Wide(58, 10).At(Anchors.Top, 0, 132).With(Labels.Body(reason, 18).Fill(10, 0, 10, 0)));

    /// <summary>
    /// Leaves the choice alone, so a refresh with stock left does not undo what the player has
    /// switched on.
    /// </summary>
    private void ActiveMe() => (ImActive, PanelIm.Alpha, CountTxt.Text) = (true, 1, $"{MyData.count}\nمسابقه");

    private void DeactiveMe()
    {
        (ImActive, PanelIm.Alpha, CountTxt.Text) = (false, 0.5f, "0 مسابقه");
        Switch(false);
    }

    // Left on behind its lock, a booster would be used up for nothing.
    private void LockMe(Node locker)
    {
        (LoackerObj.IsOn, LockerObjNotActiveRL.IsOn, MyBtn.IsEnabled) = (locker == LoackerObj, locker == LockerObjNotActiveRL, false);
        Switch(false);
    }

    private void UnLockMe() => (LoackerObj.IsOn, LockerObjNotActiveRL.IsOn, MyBtn.IsEnabled) = (false, false, true);

    /// <summary>
    /// Tells kind even when nothing changes: SetData on a panel both locked and empty calls this
    /// twice with false.
    /// </summary>
    private void Switch(bool on)
    {
        (IsSel, SelectPanel.IsOn, PanelIm.Picture) = (on, on, new Slab(on ? kind.Colour : Theme.Navy));
        kind.Choose(on);
    }
}
