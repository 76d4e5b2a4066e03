namespace Harvostel.Game.Match;

/// <summary>A slot that shows one card with its four stats, or a silhouette: the deck before a match, and the two cards of a bout.</summary>
public sealed partial class DeckCard : Component
{
    /// <summary>Null while the slot is empty.</summary>
    public Wrestler? mydata { get; private set; }

    public void SetData(Wrestler w)
    {
        mydata = w;
        BackIm.Picture = new DeckCardBack(Rarity.Of(w.Level).Colour);
        FaceIm.Picture = LocalDataCtrl.ins.GetFace(w.MyName);
        NameTxt.Text = w.MyName;
        (FaceSilhouette.IsOn, content.IsOn) = (false, true);
        ShowAbility(-1);
        ShowNumbers(w);
    }

    public void ClearData()
    {
        mydata = null;
        (FaceSilhouette.IsOn, content.IsOn) = (true, false);
    }

    /// <summary>Marks the stat that decides the bout.</summary>
    public void ShowAbility(int AbilityId)
    {
        for (int stat = 0; stat < AllTargetIndex.Length; stat++)
            AllTargetIndex[stat].IsOn = stat == AbilityId;
    }

    private void ShowNumbers(Wrestler w)
    {
        RateTxt.Text = Numbers.Abbreviate(w.GetRate());
        for (int stat = 0; stat < statTexts.Length; stat++)
            statTexts[stat].Text = Numbers.Abbreviate(w[stat]);
    }
}
