namespace Harvostel.Game.Cards;

/// <summary>The board of face-down slots on which the player spends draft picks. The server owns the draft; the device draws each
/// card.</summary>
public sealed partial class DraftPicks : Singleton<DraftPicks>
{
    private int pikedCount;

    /// <summary>Chooses the rarities of the picks: see <see cref="DraftClasses"/>.</summary>
    public int MyClass { get; private set; }

    public int RemainPicks
    {
        get;
        set => menuTile.Badge.ShowCount(field = value);
    }

    /// <summary>The slots of this board that have been turned over.</summary>
    public IReadOnlyList<int> opened_picks { get; set; } = [];

    /// <summary>Takes "opened_picks" and "remain_picks" from a reply that has changed them.</summary>
    public void ReadPicks(JsonData reply) => (opened_picks, RemainPicks) = (Slots(reply["opened_picks"]), reply["remain_picks"].Int);

    public void ShowDraftPick()
    {
        SoundManager.ins.PlayCoachBagCome();
        EndGameWindow.ins.Node.Hide();
        if (GuiManager.ins.CurrentMode.OpensDraftBoard)
            Node.Show();
    }

    public void SetData()
    {
        PickRemainingTxt.Text = $"انتخاب باقی مانده: {RemainPicks}";
        CardRootParent.Hide();
        foreach (var (slot, button) in AllPickBtn.Index())
            button.IsOpened = opened_picks.Contains(slot);
    }

    public void PickaCard(int pickNumber)
    {
        if (EncryptDecrypt.ins.AddingPickIsInAction)
            return;
        if (RemainPicks <= 0 || opened_picks.Count >= DraftClasses.Picks)
        {
            SoundManager.ins.Bloacked();
            ReaminTxtAnim.Play("Error");
        }
        else if (Profile.MyCards.Count + 1 > EncryptDecrypt.ins.CardCountLimit)
        {
            msgctrl.ins.InfoMsg(
                "محدودیت تعداد کارت",
                "تعداد کارت های شما پس از خرید از تعداد مجاز بیشتر میشه. لطفا یاکار تهای خودتون رو ارتقاء بدید یا اونا رو بفروشید");
        }
        else
        {
            int RewardCardLevel = DraftClasses.Of(MyClass)[opened_picks.Count];
            EncryptDecrypt.ins.PickCard(pickNumber, LocalDataCtrl.ins.GetRandomWrestlerByLevel(RewardCardLevel)!);
        }
    }

    public void ShowCard(Wrestler w)
    {
        pikedCount++;
        ToturialManager.ins.DraftPickHelp.Hide();
        CardRootParent.Show();
        CardRootParent.FadeIn();
        cardBack.Go(() => CardRoot.Present(w));
    }

    public void CloseGift()
    {
        CardRoot.Clear();
        SetData();
    }

    public void CloseDraft()
    {
        if (pikedCount > 0)
            GuiManager.ins.AddUiCard(pikedCount, NeedFake: false);
        ToturialManager.ins.DraftPickHelp.Hide();
        if (Prefs.GetInt(ToturialManager.StepKey, 15) < ToturialManager.Finished)
            ToturialManager.ins.ShowTrainHelp();
        Node.Hide();
    }

    internal void ReadLogin(JsonData reply)
    {
        (MyClass, RemainPicks) = (reply["draft_class"].Int, reply["RemainPicks"].Int);
        opened_picks = Slots(JsonData.Parse(reply["opened_picks"].Text));
    }

    protected override void OnEnable()
    {
        pikedCount = 0;
        MovingCurencyGenerator.ins.DraftMenuHelp.Hide();
        // Only a player on the first-run path is shown the help; a finished tutorial is never taken back to its step.
        bool picksLeft = RemainPicks > 0 && opened_picks.Count < DraftClasses.Picks;
        if (ToturialManager.Step < ToturialManager.Finished && Profile.level.GetInt() < 3 && picksLeft)
            ToturialManager.ins.ShowDraftPickHelp();
        CloseGift();
        Deal();
    }

    private static int[] Slots(JsonData list) => [.. list.Items.Select(slot => slot.Int)];

    // The mode is still that of the last match; one that does not let the board open gives way to the exhibition.
    private void OpenFromMenu()
    {
        if (!GuiManager.ins.CurrentMode.OpensDraftBoard)
            GuiManager.ins.CurrentMode = ExhibitionMode.Only;
        ShowDraftPick();
    }
}
