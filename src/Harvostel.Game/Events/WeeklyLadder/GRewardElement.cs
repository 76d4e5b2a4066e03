namespace Harvostel.Game.Events;

/// <summary>One step of a weekly ladder: a tile with its reward, and a bubble that names the reward and takes the claim.</summary>
public sealed partial class GRewardElement(GardanShekanan gardanShekanan, int index) : Component
{
    private GardanShekanan.RewardElement reward = new(0, 0);

    /// <summary>The event of the step.</summary>
    public GardanShekanan Ladder => gardanShekanan;

    public bool Gived { get; private set; }
    public bool cangive { get; private set; }

    private Wrestler? Card => reward.IsCard ? LocalDataCtrl.ins.FindWrestler(reward.CardId) : null;

    /// <summary>Draws the step as one that is still to be won.</summary>
    /// <param name="isNext">The next match is played for it.</param>
    public void SetData(GardanShekanan.RewardElement a, bool isNext)
    {
        (reward, Gived, cangive) = (a, false, false);
        DrawTile(a.IsCard ? Theme.Purple : gardanShekanan.Kind.Accent, glowing: isNext);
        hide();
    }

    public void Showme()
    {
        if (gardanShekanan.mustgivecard || Gived)
            return;
        if (infopanel.IsOn)
            hide();
        else
            OpenBubble();
    }

    public void ActiveReward()
    {
        cangive = true;
        DrawTile(Theme.Gold, glowing: true);
        OpenBubble();
        PanelAnim.Play("ClaimMe");
    }

    public void givereward()
    {
        if (!cangive)
            return;
        if (reward.IsCard && Card is null)
        {
            Log.LogWarning("The catalogue has no reward card {Id}", reward.CardId);
            EncryptDecrypt.ins.FunctionError.Show();
            return;
        }
        EncryptDecrypt.ins.CollectGardanReward(this, reward.TypeId, reward.Count, Card?.ToClone());
    }

    /// <summary>The server has paid the reward.</summary>
    public void igivereward()
    {
        (cangive, gardanShekanan.mustgivecard) = (false, false);
        gardanShekanan.SetData(IsStart: false);
    }

    public void Rewardgived()
    {
        Gived = true;
        DrawTile(gardanShekanan.Kind.Accent.Darker(0.6f), glowing: false);
    }

    public void hide() => infopanel.Hide();
}
