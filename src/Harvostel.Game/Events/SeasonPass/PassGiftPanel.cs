/*
 * Shows one step of the ladder and turns taps on its two gifts into a hint, the VIP offer or a
 * claim. The constructor fixes what the gifts offer; RefreshData redraws what can change, from the
 * step's statuses and from the SeasonPass singleton. A claim writes the new status into the shared
 * step data and calls SeasonPass.SetBasicData, which in turn refreshes all the panels, so no panel
 * has to redraw itself after a tap.
 */
using static Harvostel.Game.State.BattlePassPanel;

namespace Harvostel.Game.Events;

/// <summary>One step of the season pass: the free reward at the right, the VIP one at the left, and the path between them.</summary>
public sealed class PassGiftPanel : Image
{
    private static readonly Panel PastBackSp = new(Theme.Night.Faint(0.22f), 0, 0), FutureBackSp = new(Theme.Night.Faint(0.08f), 0, 0);
    private static readonly Panel CurrentStepSp = new(Theme.Gold.Faint(0.3f), 24, 0);

    /// <summary>
    /// The half turn makes a bar that fills from its bottom grow from the top down, the way the
    /// ladder is scrolled.
    /// </summary>
    private readonly FillBar ProgressFill = new FillBar(new Panel(Theme.Gold, 0, 0), FillDirection.FromBottom).Fill(4, 0, 4, 0).Turned(180);
    private readonly Image MyStepIm = new Image().Sized(72);
    private readonly PassGift free, vip;

    public PassGiftPanel(BattlePassPanel step)
    {
        MyData = step;
        // A single pack is a pack: only a prize's step has the look of a ticket, whatever its amount.
        var prize = TicketPrize.Of(step.FreeType);
        // The buttons get method groups of this panel, so a tap reads the step's status at that
        // moment and not the one it was built with.
        free = new PassGift(prize is null ? Theme.Blue : Theme.Teal, CollectFreeReward).Named($"free {step.Step}").At(Anchors.Right, -12);
        vip = new PassGift(Theme.Gold.Darker(0.12f), CollectVipReward).Named($"vip {step.Step}").At(Anchors.Left, 12);
        free.IsOn = step.IsHaveFreeReward;
        if (prize is not null)
            free.Offer(prize);
        else
            free.Offer(step.FreeType, step.FreeAmount);
        vip.Offer(step.VipType, step.VipAmount);
        this.Wide(174).With(
            new Box(Theme.Night) { Stretch = Axes.Y }.Sized(22, 0).With(ProgressFill),
            MyStepIm.With(Labels.Title($"{step.Step}", 34).Fill(8, 2, 8, 0)),
            free,
            vip);
        RefreshData();
    }

    public BattlePassPanel MyData { get; }

    private static SeasonPass Pass => SeasonPass.ins;

    public void RefreshData()
    {
        // The free track has no lock; the VIP track below is locked for as long as the player
        // lacks the pass, whatever the step's status says.
        free.ShowState(
            ready: MyData.MyFreeStatus == FreeStatus.ReadyToCollect, collected: MyData.MyFreeStatus == FreeStatus.Collected, locked: false);
        vip.ShowState(
            ready: MyData.MyVipStatus == VipStatus.ReadyToCollect, collected: MyData.MyVipStatus == VipStatus.Collected,
            locked: !Pass.IsHaveVip);
        bool past = MyData.Step < Pass.NowPassStep, current = MyData.Step == Pass.NowPassStep;
        // With NowPassStep at 5, step 4 is full, step 6 is empty, and step 5 shows stars over
        // target: 3 of 12 gives 0.25. A target of zero or less counts as full.
        SetFill(past ? 1 : current ? PassRules.Fill(Profile.SeasonStar.GetInt(), Pass.NowStarTarget) : 0);
        MyStepIm.Picture = past ? SeasonPass.ActiveStepSp : SeasonPass.DeactiveStepSp;
        Picture = past ? PastBackSp : current ? CurrentStepSp : FutureBackSp;
    }

    public static void ShowBuyVip() => Pass.ShowVipPassBuyWindow();

    public void SetFill(float FillAmount) => ProgressFill.Amount = FillAmount;

    public void CollectFreeReward()
    {
        if (MyData.MyFreeStatus == FreeStatus.Normal)
            HintDistance(free);
        else if (MyData.MyFreeStatus == FreeStatus.ReadyToCollect)
            Claim("free", MyData.FreeType, MyData.FreeAmount, taken =>
                MyData.MyFreeStatus = taken ? FreeStatus.Collected : FreeStatus.ReadyToCollect);
    }

    public void CollectVipReward()
    {
        // The pass is checked before the status, because UpdateAfterMatch sets the VIP status of a
        // finished step for players without the pass too. The hint then leads to the offer when
        // tapped.
        if (!Pass.IsHaveVip)
            Hint(vip, "این جایزه بلیت طلایی می خواهد. برای فعال کردن بزن!", ShowBuyVip);
        else if (MyData.MyVipStatus == VipStatus.Normal)
            HintDistance(vip);
        else if (MyData.MyVipStatus == VipStatus.ReadyToCollect)
            Claim("vip", MyData.VipType, MyData.VipAmount, taken =>
                MyData.MyVipStatus = taken ? VipStatus.Collected : VipStatus.ReadyToCollect);
    }

    public void DeactiveAllNotif()
    {
        free.HideHint();
        vip.HideHint();
    }

    protected override void OnShown() => DeactiveAllNotif();

    private static void Hint(PassGift gift, string text, Action? tapped = null)
    {
        // Clears the hints of all panels first, so that a new hint replaces the one left open on
        // another step.
        Pass.DeactiveAllNotif();
        gift.ShowHint(text, tapped);
    }

    private void HintDistance(PassGift gift) => Hint(gift, $"با {MyData.Target} ستاره به این جایزه می رسی. مسابقه ببر!");

    private void Claim(string track, string type, int amount, Action<bool> setTaken)
    {
        // The reward is marked as taken before the request goes out, so a second tap meanwhile
        // finds Collected and sends nothing. If the request fails, the status returns to
        // ReadyToCollect and the gift can be claimed again.
        Mark(taken: true);
        EncryptDecrypt.ins.CollectSeasonReward(track, MyData.Step, type, amount, failed: () => Mark(taken: false));

        void Mark(bool taken)
        {
            // The status must change before SetBasicData, which derives the gifts' marks and the
            // menu tile's colour from it.
            setTaken(taken);
            Pass.SetBasicData();
        }
    }
}
