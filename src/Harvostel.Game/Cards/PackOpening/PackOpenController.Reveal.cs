/*
 * Plays the opening of a pack as a sequence of phases. BeginReveal shows the window and ActivePack
 * seals the pack a second later; from then on each tap reaches GiveCard, which picks the next
 * prize and has Launch show it. EndReveal, reached by a tap with no cards left or by Skip, lays
 * out the summary. Nothing is paid here: Gr and Cr keep their amounts until the window closes, so
 * skipped currencies still count.
 */
namespace Harvostel.Game.Cards;

// The reveal: gems, coins, then the cards from the last slot to the first, one for each tap; at the end all of them together.
public sealed partial class PackOpenController
{
    private const float glowtime = 0.8f;

    private readonly AudioSource AS = new();
    private bool haveGem, haveCoin;
    private Phase phase;

    private enum Phase
    {
        Arriving,
        Sealed,
        Bursting,
        Revealing,
        /// <summary>
        /// Display also sets this for a lone currency, so that Skip closes the window at once.
        /// </summary>
        Ended,
    }

    /// <summary>The cards that are still to be revealed.</summary>
    public int ChooseCount { get; private set; }

    /// <summary>A tap on the window.</summary>
    public void GiveCard()
    {
        // A prize is taken off the count before Launch shows it, so a tap during the burst has to
        // be dropped or it would use up a second one.
        if (phase is not (Phase.Sealed or Phase.Revealing))
            return;
        if (ChooseCount <= 0)
        {
            EndReveal();
            return;
        }

        if (haveGem)
        {
            haveGem = false;
            Launch(() => GiveCurrency(PackCurrency.Gem, Gr));
        }
        else if (haveCoin)
        {
            haveCoin = false;
            Launch(() => GiveCurrency(PackCurrency.Coin, Cr));
        }
        else
        {
            // ChooseCount doubles as the index. With five cards the first tap takes card 4 and
            // turns tile 0, and the last takes card 0 and turns tile 4. If no such tile has been
            // dealt yet, the card is shown all the same.
            var card = AllPackWrster[--ChooseCount];
            RemainCountTxt.Text = $"{ChooseCount}";
            AllCardRoot.Children.ElementAtOrDefault(AllPackWrster.Count - 1 - ChooseCount)?.Get<PackGivenCardCntr>()!.EndOpen(card);
            Launch(() => CardRoot.Present(card));
        }
    }

    /// <summary>Puts away what is on show; with no card left, the window closes.</summary>
    public void BackToSelectGift()
    {
        CardRoot.Clear();
        if (ChooseCount <= 0)
            After(0.5f, DesableWin);
    }

    private void BeginReveal()
    {
        (haveGem, haveCoin, ChooseCount) = (Gr > 0, Cr > 0, AllPackWrster.Count);
        SoundManager.ins.ChangeToOpenPack();
        GuiManager.ins.ShopPanel.Hide();
        ShowWindow(PackArt.Of(opening!.Kind));
        phase = Phase.Arriving;
        RemainCountTxt.Text = $"{ChooseCount}";
        Run(CreatAllCard());
        After(1, ActivePack);
    }

    private IEnumerable<Wait> CreatAllCard()
    {
        yield return Wait.Seconds(0.2f);
        int count = AllPackWrster.Count;
        // Tiles shrink to share the row after its gaps: a room of 500 with gaps of 10 would give
        // six cards 75 each. The Max avoids dividing by zero for a pack without cards.
        float width = Math.Min(PackGivenCardCntr.Width, (ChipRoom - ChipGap * (count - 1)) / Math.Max(count, 1));
        for (int c = 0; c < count; c++)
        {
            AllCardRoot.Add(new PackGivenCardCntr(width).Node).Pop(0);
            AS.PlayOneShot(Sfx.CardFlip);
            yield return Wait.Seconds(0.1f);
        }
    }

    private void ActivePack()
    {
        phase = Phase.Sealed;
        ShowSealedPack();
    }

    /// <summary>Sends the next prize up from the pack, which must first burst if it is still sealed.</summary>
    private void Launch(Action present)
    {
        // The burst calls Launch again with the same prize; the phase is no longer Sealed by then,
        // so the second call goes on to show it.
        if (phase == Phase.Sealed)
        {
            phase = Phase.Bursting;
            BurstPack(then: () => Launch(present));
            return;
        }

        phase = Phase.Revealing;
        ScheduleGlow();
        CardRoot.Clear();
        PackImAnim.Play("Open");
        AS.PlayOneShot(Sfx.Whoosh);
        NormalCardAnim.Go(present);
    }

    private void GiveCurrency(PackCurrency currency, int amount)
    {
        CardRoot.Present(new PackCurrencyPanel(currency).SetData(amount), currency.Colour, currency.Name);
        // Every currency but gems shares the coin sound.
        AS.PlayOneShot(currency == PackCurrency.Gem ? Sfx.GemSfx : Sfx.CoinSfx);
    }

    private void Skip()
    {
        if (phase == Phase.Ended)
            DesableWin();
        else
            EndReveal();
    }

    private void EndReveal()
    {
        (phase, ChooseCount) = (Phase.Ended, 0);
        // Pending work goes before the summary starts. A skip within the first second would
        // otherwise let ActivePack set the phase back to Sealed, and stopping tasks any later
        // would also stop ActiveGivenCard.
        StopTasks();
        CancelCalls();
        ShowSummary();
        SoundManager.ins.PlayClapping();
        Run(ActiveGivenCard());
    }

    private IEnumerable<Wait> ActiveGivenCard()
    {
        for (int givenindex = 0; givenindex < AllPackWrster.Count; givenindex++)
        {
            // Counts from the end, which repeats the order of the reveal.
            AddToSummary(AllPackWrster[^(givenindex + 1)], givenindex);
            AS.PlayOneShot(Sfx.CardFlip);
            yield return Wait.Seconds(0.2f);
        }
        // The buttons change over only when the last card is down; until then a tap on skip closes
        // the window, since the phase is already Ended.
        skipButton.Hide();
        ContinueBtn.Show();
        ContinueBtn.Pop();
    }

    private void ScheduleGlow()
    {
        // Drops the glow still due for the previous prize, so that the delay always runs from the
        // latest one.
        CancelCalls(Glow);
        GlowSpark.Hide();
        After(glowtime, Glow);
    }

    private void Glow() => GlowSpark.Show();
}
