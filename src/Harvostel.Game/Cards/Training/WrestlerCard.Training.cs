/*
 * Turns a tap on a card into choosing it as a sacrifice or taking it back; TrainPanel keeps the
 * list and may refuse a card, which leads to RefuseTap.
 */
namespace Harvostel.Game.Cards;

// A card as a candidate in the training panel.
public sealed partial class WrestlerCard
{
    private const int RefusalsBeforeHint = 3;

    private int ErrorTryingCount;

    private void ToggleForTraining()
    {
        var panel = TrainPanel.ins;
        if (AddToSelList)
        {
            RestoreColor();
            panel.RemoveFromTrainList(mydata, this);
            SoundManager.ins.Tap();
        }
        else if (panel.AddtoTrainList(mydata, this))
        {
            SetGrayscale();
            SoundManager.ins.RemoveCard();
        }
        else
        {
            RefuseTap(tooFewCards: panel.AllCardCount <= TrainingRules.CardsKept);
        }
    }

    private void RefuseTap(bool tooFewCards)
    {
        Node.Shake();
        SoundManager.ins.Bloacked();
        // Only refusals for too few cards are counted, as the increment is skipped for others. The
        // fourth one shows the message and starts the count again.
        if (!tooFewCards || ++ErrorTryingCount <= RefusalsBeforeHint)
            return;
        ErrorTryingCount = 0;
        msgctrl.ins.InfoMsg("Need More Cards", "You need to have at least 6 cards!");
    }
}
