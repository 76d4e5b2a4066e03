namespace Harvostel.Game.Cards;

// What a match does to a card.
// Members named by the game's defined surface are kept although nothing calls them yet.
public sealed partial class WrestlerCard
{
    private const int CountingTicks = 5;
    private const float PopupSeconds = 1.5f;

    private readonly AudioSource sound = new();
    private Job? counting;

    /// <summary>The four stat texts of the hand's data panel, which follow the changes of a card in the hand.</summary>
    public IReadOnlyList<Label>? MyMatchDataPanel { get; set; }

    /// <summary>How the card shortens large numbers; the hand and the deck slots have thresholds of their own.</summary>
    public Func<long, string> Abbreviate { get; init; } = CardRules.Abbreviate;

    /// <summary>Raises the stats by a share of themselves, or lowers them when <paramref name="Up"/> is 0, counting to the new
    /// values.</summary>
    public void AddExtraPower(int Up, float value)
    {
        value = Math.Clamp(value, 0.05f, 1);
        int sign = Up != 0 ? 1 : -1;
        int[] changes = [.. Enumerable.Range(0, CardRules.StatCount).Select(stat => Numbers.Round(value * mydata[stat]))];
        int[] targets = [.. changes.Select((change, stat) => Numbers.Saturate(mydata[stat] + (long)sign * change))];
        sound.PlayOneShot(Up != 0 ? Sfx.UpPowerSFX : Sfx.DownPowerSFX);
        ShowPopup(Up != 0, $"{value * 100:0.#}%");
        counting?.Stop();
        Count([.. changes.Select(change => sign * Math.Max(1, change / CountingTicks))], targets, Up != 0 ? 0.2f : 0.02f, CountingTicks);
    }

    public void GetDamage(int Damage)
    {
        DamageParticle.Play("Glow");
        for (int stat = 0; stat < CardRules.StatCount; stat++)
            mydata[stat] = Numbers.Saturate((long)mydata[stat] - Damage);
        ShowNumbers(value => Plain(Math.Max(0, value)));
        if (mydata.GetRate() <= 0)
            Node.Destroy();
    }

    public void FreezCard() => SetFrozen(true);

    public void UnFreezCard() => SetFrozen(false);

    /// <summary>Points out the stat in play: with a marker behind it, or for <paramref name="HaveIndex"/> 0 by its colour and
    /// size.</summary>
    public void ShowAbility(int AbilityId, int HaveIndex)
    {
        if (HaveIndex != 0)
        {
            for (int stat = 0; stat < CardRules.StatCount; stat++)
                (TargetIndex[stat].IsOn, statTexts[stat].Colour) = stat == AbilityId ? (true, Theme.Ink) : (false, Theme.White);
            return;
        }
        foreach (var text in statTexts)
            Restyle(text, SKColors.Gray, 25);
        Restyle(statTexts.ElementAtOrDefault(AbilityId) ?? statTexts[^1], SKColors.Cyan, 35);
    }

    public void HideNumbers() => Array.ForEach(statTexts, text => Restyle(text, new SKColor(77, 77, 77), 25));

    public void Reset()
    {
        ShowArt();
        mybtn.IsEnabled = true;
    }

    public void PlayComeSound() => sound.PlayOneShot(Sfx.CardSfx);

    public void SetWinReasen(string Reasen) => (WinReasenPanel.IsOn, WinReasenTxt.Text) = (false, Reasen);

    // Delayed calls rather than a timed task: a hand that is hidden in mid-count must still reach its targets.
    private void Count(int[] steps, int[] targets, float pause, int ticksLeft)
    {
        for (int stat = 0; stat < CardRules.StatCount; stat++)
            mydata[stat] = ticksLeft > 0 ? Numbers.Saturate((long)mydata[stat] + steps[stat]) : targets[stat];
        if (ticksLeft > 0)
        {
            ShowStats(Plain);
            counting = After(pause, () => Count(steps, targets, pause, ticksLeft - 1));
        }
        else
        {
            ShowNumbers(Abbreviate);
            RateTxt.Bump();
        }
        foreach (var (copy, text) in (IsMatchDeck ? MyMatchDataPanel ?? [] : []).Zip(statTexts))
            copy.Text = text.Text;
    }

    private void SetFrozen(bool frozen)
    {
        (FreezPanel.IsOn, mybtn.IsEnabled) = (frozen, !frozen);
        // The ice says that the card is disabled, and should stay blue.
        mybtn.IsGrey = false;
        FreezPanel.FadeIn();
    }

    /// <param name="size">On a scale where 25 is the usual size.</param>
    private void Restyle(Label text, SKColor colour, float size) =>
        (text.Colour, text.Style) = (colour, text.Style with { Size = StatSize * unit * size / 25 });
}
