namespace Harvostel.Game.Events;

/// <summary>The end of a challenge's row: a padlock, then the claim button, then the word that the prize is taken.</summary>
internal sealed class ClaimSpot : Node
{
    private readonly Node ClaimBtn;
    private readonly Node ClaimedBtn = Labels.Title("دریافت شد", 30).Coloured(Theme.Green.Lighter(0.3f));
    private readonly Node padlock = new Image(Icons.Lock).Sized(64).Faded(0.7f);

    public ClaimSpot(string name, Action claim)
    {
        ClaimBtn = Buttons.Confirm("دریافت", claim).Fill().Named(name).Having(Motion.Pulse());
        this.At(Anchors.Left, 18).Sized(164, 78).With(padlock, ClaimedBtn, ClaimBtn);
    }

    public void ShowState(bool isReady, bool isClaimed) =>
        (ClaimBtn.IsOn, ClaimedBtn.IsOn, padlock.IsOn) = (isReady, isClaimed, !isReady && !isClaimed);
}
