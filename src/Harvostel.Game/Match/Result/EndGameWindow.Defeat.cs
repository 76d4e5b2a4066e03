/*
 * Handles the end of a lost exhibition match. LoseExhibition books the loss, puts the deck to rest
 * and has ShowWhatUserLosed work out the Stake, which decides whether a revive is offered. The
 * offer ends either in AcceptTheFail, which plays the loss of the coach bag and returns to the
 * menu, or in RetriveTheLose, whose server reply comes back through
 * SuccesfullRetriveTheFailWithGem. These endings, and a defeat without an offer, all go through
 * CloseOffer.
 */
namespace Harvostel.Game.Match;

// A lost exhibition match: what it costs, and the offer to buy that back.
public sealed partial class EndGameWindow
{
    /// <summary>
    /// Zero or negative, as set by StakePoints before the result is known. A revive reads it as the
    /// start of its count and does not change it.
    /// </summary>
    private int pointsLost;

    /// <summary>
    /// Empty until a defeat; ShowWhatUserLosed then replaces it, and the price, the offer and both
    /// endings read it.
    /// </summary>
    public DefeatStake Stake { get; private set; } = new();
    public int RetriveGemPrice => Stake.Price;

    public void RetriveTheLose()
    {
        // Gems equal to the price are enough. Nothing is deducted here; that happens when the
        // server has replied.
        if (Profile.gem.GetInt() < RetriveGemPrice)
            BuyGemPanel.Show();
        else
            EncryptDecrypt.ins.RetriveTheFailWithGem(RetriveGemPrice);
    }

    public void AcceptTheFail()
    {
        // Keeps the screen locked while the bag drains; GiveUpStake unlocks it at its end.
        GuiManager.ins.ScreenLocker.Show();
        if (Stake.HaveSkyAdventure)
            SkyAdventure.AcceptFail();
        CloseOffer(Consolation);
        Run(GiveUpStake());
    }

    /// <summary>The start has taken these league points, a negative number, for the case of a defeat.</summary>
    public void StakePoints(int lost) => LosePointTxt.Text = $"{pointsLost = lost}";

    /// <param name="pointsBack">The league points that the revive gives back, which may be fewer than the defeat took.</param>
    public void SuccesfullRetriveTheFailWithGem(int pointsBack)
    {
        IsWin = 0;
        if (Stake.HaveSkyAdventure)
            SkyAdventure.ins.SucsesfullRetrive();
        SkyAdventureFail.Hide();
        coachBag.CoachBagCrossObj.Hide();
        BuyGemPanel.Hide();
        CloseOffer("شکست جبران شد!");
        // The sum is capped at 0, so a revive is not shown as a gain: -30 with 20 back leaves -10,
        // while -10 with 20 back leaves 0.
        Run(CountPointsBack(Math.Min(0, pointsLost + pointsBack)));
    }

    public void RetrivedPoint() => (LosePointTxt.Text, LosePointTxt.Colour) = ("-", Theme.White);

    private void LoseExhibition()
    {
        Profile.loss.Add(1);
        Profile.AddWinStrike(-1);
        AS.PlayOneShot(Sfx.LoseSfx);

        // Only a booked match tires the deck: the tutorial's beginner has no other cards to try again with.
        bool rests = Shown.IsBooked;
        if (rests)
        {
            foreach (var card in Profile.MyDeck)
                EncryptDecrypt.ins.PutToRest(card, MatchRest.AfterDefeat(card.GetRate(), Profile.CoachEffects.RestReduce));
            // Sent once after the loop, so that one request covers the whole deck.
            EncryptDecrypt.ins.SendToRestCards();
        }

        LosePanel.Show();
        // Must come before the test below, which reads the Stake that this call sets.
        ShowWhatUserLosed();
        // With nothing to buy back, the note and the menu button appear at once. Otherwise they
        // wait for the player's answer to the offer.
        if (!Stake.CanRevive)
            CloseOffer(rests ? "کشتی گیرانت کمی استراحت می کنند." : Consolation);
    }

    private void ShowWhatUserLosed()
    {
        // A previous step below 0 counts as no bag. The points only add to the description, since
        // CanRevive does not look at them.
        Stake = new DefeatStake(Math.Max(0, Profile.PrevCoachBagStep.GetInt()), SkyAdventure.ins.LevelAtStake, Profile.Point.GetInt() > 0);
        coachBag.Show(Stake.BagStep);
        CoachBagPanel.IsOn = coachBag.CoachBagCrossObj.IsOn = Stake.HaveCoachBag;
        SkyAdventurePanel.IsOn = SkyAdventureFail.IsOn = Stake.HaveSkyAdventure;
        (pointStake.IsOn, LosePointTxt.Colour) = (Stake.HavePoint, Theme.Red.Lighter(0.4f));
        // The level is shown one higher than stored: 3 reads "4/7". Without an adventure the text
        // is set as well, but its panel is off.
        SkyLevelTxt.Text = $"{Stake.SkyLevel + 1}/7";
        UserGemTxt.Text = Numbers.Grouped(Profile.gem.GetInt());
        (RetrivePanel.IsOn, ReviveDescriptionTxt.Text, reviveButton.Text) = (Stake.CanRevive, Stake.Description, $"{RetriveGemPrice}");
    }

    private void CloseOffer(string note)
    {
        RetrivePanel.Hide();
        ShowTeam(note);
        ReturnMenuBtn.Show();
    }

    private IEnumerable<Wait> GiveUpStake()
    {
        if (Stake.HaveCoachBag)
        {
            SoundManager.ins.PlayLoseCoachBag(Stake.BagStep * 5);
            // A full meter takes about ten steps, half a second. The test is for more than 0 and
            // not for an exact value, because repeated steps of 0.1 do not land exactly on 0.
            while (coachBag.CoachBagStepFill.Amount > 0)
            {
                yield return Wait.Seconds(0.05f);
                coachBag.CoachBagStepFill.Amount -= 0.1f;
            }
            coachBag.Show(0);
            yield return Wait.Seconds(1);
        }
        // Reached with or without a coach bag, so the lock set by AcceptTheFail is lifted in both
        // cases.
        GuiManager.ins.ScreenLocker.Hide();
        SoundManager.ins.ChangeToMenu();
        GuiManager.ins.ClosePrematchWindow();
    }

    private IEnumerable<Wait> CountPointsBack(int stillLost)
    {
        // Counts up one point at a time: from -30 to -10 that is 20 steps in about two seconds,
        // each with a sound.
        for (int lost = pointsLost; lost < stillLost; lost++)
        {
            LosePointTxt.Text = $"{lost}";
            AS.PlayOneShot(Sfx.PointSfx);
            yield return Wait.Seconds(0.1f);
        }
        // Writes the target itself, which the loop stops short of; when there is nothing to count,
        // this is the only text set.
        LosePointTxt.Text = $"{stillLost}";
    }
}
