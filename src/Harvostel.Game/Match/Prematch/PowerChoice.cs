/*
 * Lets the player try out a choice of powers in two rows of buttons. Offer fills the upper row and
 * empties the lower; a click in the upper row then calls SelectPower, which moves that power in or
 * out of the lower.
 */
namespace Harvostel.Game.Match;

/// <summary>The pre-match window's look at the coach's powers. The match offers all of them, whichever are chosen here.</summary>
public sealed class PowerChoice : Component
{
    private readonly PowerBtn[] SelectablePower;
    /// <summary>
    /// These slots ignore the pointer, so a power is taken out by clicking it in the upper row.
    /// </summary>
    private readonly PowerBtn[] PowerDeck =
        [.. Power.Ids.Select(_ => new PowerBtn(_ => { }) { IsDeck = true, MyBtn = { IgnoresPointer = true } })];

    /// <summary>
    /// Built here because a field initialiser cannot refer to the instance method SelectPower.
    /// </summary>
    public PowerChoice() => SelectablePower = [.. Power.Ids.Select(_ => new PowerBtn(SelectPower) { IsDeck = true })];

    public IEnumerable<Power> SelectedPower => PowerDeck.Where(slot => !slot.DeckIsEmpaty).Select(slot => slot.Mydata);

    public void Offer(IReadOnlyList<Power> powers)
    {
        // Buttons beyond the offered powers are switched off, and powers beyond the buttons are
        // left out.
        for (int i = 0; i < SelectablePower.Length; i++)
        {
            SelectablePower[i].Node.IsOn = i < powers.Count;
            if (i < powers.Count)
                SelectablePower[i].SetData(powers[i]);
            SelectablePower[i].UnSelect();
            Empty(PowerDeck[i]);
        }
    }

    public void SelectPower(PowerBtn p)
    {
        if (Array.Find(PowerDeck, slot => !slot.DeckIsEmpaty && slot.Mydata.Id == p.Mydata.Id) is { } taken)
        {
            Empty(taken);
            p.UnSelect();
            return;
        }
        // There are as many slots as buttons, and a power already placed has returned above, so a
        // slot is free.
        PowerDeck.First(slot => slot.DeckIsEmpaty).SetData(p.Mydata);
        p.Selected();
    }

    protected override Node Build() => new Dialog("نیروهای مربی", () => Node.Hide(), Theme.Purple).Holding(
        Labels.PaperBody("در هر دست می توانی یکی از نیروها را به کار بگیری.").Wide(0),
        new Row(18).With(SelectablePower.Select(power => power.Node)),
        new Image(Panel.PaperWell).Wide(186).With(new Row(18).With(PowerDeck.Select(slot => slot.Node))),
        Buttons.Confirm("باشه", () => Node.Hide()));

    private static void Empty(PowerBtn slot)
    {
        slot.UnSetData();
        slot.ReadyToSel();
    }
}
