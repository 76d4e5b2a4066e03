/*
 * Shows one choice in the wardrobe grid and keeps its selected and locked state in step with its
 * backdrop, padlock and tint. It decides nothing itself: a tap passes myid to
 * SelectSingletManager, which checks the state and then sets it on the items again.
 */
namespace Harvostel.Game.Cards;

/// <summary>One singlet in one colour, in the choice list.</summary>
/// <param name="myid">Its place in the list: 0 to 4 are blue, 5 to 9 red.</param>
public sealed class SelectSingletItem(int myid) : Component
{
    private static readonly Picture BackSpNormal = Panel.Navy, BackSpSelected = new Spotlight(Theme.Gold);

    private readonly Image MybackIm = new Image(BackSpNormal).Fill();
    private readonly Image MyIm = new Image(SingletArt.Tile(ChosenSinglet.OutfitAt(myid))).Fill(10);
    private readonly Image padlock = new Image(Icons.Lock).Sized(42).At(Anchors.BottomRight, -6, -6);

    public bool IsSelected { get; private set; }
    public bool IsLocked { get; private set; }

    public void ImSelected() => (IsSelected, MybackIm.Picture) = (true, BackSpSelected);

    public void DeSelectMe() => (IsSelected, MybackIm.Picture) = (false, BackSpNormal);

    /// <summary>
    /// Deselects first, so a locked item never keeps the gold backdrop.
    /// </summary>
    public void LockMe()
    {
        DeSelectMe();
        (IsLocked, padlock.IsOn, MyIm.Tint, MyIm.Alpha) = (true, true, SKColors.Gray, 0.5f);
    }

    /// <summary>
    /// Undoes the lock's look but leaves the selection alone; ImSelected has to be called
    /// separately.
    /// </summary>
    public void ActiveMe() => (IsLocked, padlock.IsOn, MyIm.Tint, MyIm.Alpha) = (false, false, Theme.White, 1);

    protected override Node Build() =>
        new Button(() => SelectSingletManager.ins.SelectSinglet(myid)).Fill().Named($"singlet {myid}").Showing(MybackIm, MyIm, padlock);
}
