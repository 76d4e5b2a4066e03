namespace Harvostel.Game.Cards;

/// <summary>Carries a training out, and shows the sacrificed cards flying into the wrestler one by one.</summary>
public sealed partial class UpgradeController : Singleton<UpgradeController>
{
    private readonly AudioSource AS = new();
    private Wrestler nw = new();
    private bool isCombine;

    /// <summary>How many cards have yet to fly.</summary>
    private int i;

    /// <summary>The chosen sacrifices, in the order chosen.</summary>
    public List<Wrestler> SelectedWrestlers { get; } = [];

    /// <summary>Starts the training of one of the profile's cards.</summary>
    public void SetCardData(Wrestler card, bool combining)
    {
        (isCombine, i) = (combining, SelectedWrestlers.Count);
        calculateInc(card);
    }

    /// <param name="compelete">1 when the server has stored the training, 0 when it has not.</param>
    public void UpgradeResult(int compelete)
    {
        TrainPanel.ins.Node.Hide();
        MyCardsMenu.ins.SelectCarWin.Hide();
        if (compelete == 0)
        {
            MyCardsMenu.ins.ActiveMe(1);
            EncryptDecrypt.ins.FunctionError.Show();
            return;
        }
        DelectCards();
        Node.Show();
        After(1, ShowFace);
        After(2, AddaCard);
    }

    public void SaveChange()
    {
        if (ToturialManager.ins.IsGuidingTraining)
            ToturialManager.ins.TrainHelpCompelet();
        Node.Hide();
        GuiManager.ins.CurMenu = GuiManager.MenuType.Match;
        GuiManager.ins.ShowCardsMenu();
    }

    private void calculateInc(Wrestler card)
    {
        int[] gains = TrainingRules.Gains(SelectedWrestlers, TrainingRules.AppliedShare(isCombine, Profile.CoachEffects.TrainEffect));
        nw = TrainingRules.Trained(card, gains, isCombine, SelectedWrestlers.Count);
        DataPanel.ShowValues(card, CollectionRules.Abbreviate);
        DataPanel.ShowGains(gains);
        EncryptDecrypt.ins.TrainCard(nw);
    }

    private void DelectCards()
    {
        SelectedWrestlers.ForEach(Profile.DeleteCard);
        MyCardsMenu.ins.MustGiveFromFirst = true;
    }

    private void AddaCard()
    {
        i--;
        Launch(SelectedWrestlers[i], Random.Pick(pos));
        After(FlightSeconds, PlayRootAnim);
    }

    private void PlayRootAnim()
    {
        CreatRoot.DestroyChildren();
        WrestlerFaceAnim.Play("up");
        RootAnim.Play("Upgrade");
        AS.PlayOneShot(Sfx.UpPowerSFX);
        if (i > 0)
        {
            After(0.2f, AddaCard);
            return;
        }
        ShowResult();
        SoundManager.ins.PlayClapping();
        AS.PlayOneShot(Sfx.LevelUp);
        After(1, SoundManager.ins.Yes);
        After(2, ShowTouchScreen);
    }

    private void ShowTouchScreen() => (TrainEndObj.IsOn, TouchScreenBtn.IsOn) = (false, true);
}
