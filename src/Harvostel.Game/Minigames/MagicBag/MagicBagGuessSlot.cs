/*
 * Shows one stone of a guess and its mark. The slot keeps no separate state: whether it is full,
 * right or wrong is read from which of its images are on. The manager fills, judges and empties
 * it, and a tap only asks the manager to take the stone back.
 */
using static Harvostel.Game.Minigames.MagicBagManager;

namespace Harvostel.Game.Minigames;

/// <summary>One position of a row. A tap takes its colour back.</summary>
public sealed class MagicBagGuessSlot : Button
{
    private readonly Image MyDownIm = new Image(new Panel(Wash.Silver, 20)).Fill();
    private readonly Image MyIm = new Image().Sized(54).Hidden();
    private readonly Node TruePanel = new Image(Icons.Tick).At(Anchors.BottomRight, 4, 4).Sized(32).Hidden();
    private readonly Node wrongMark = new Image(Icons.Cross).At(Anchors.BottomRight, 2, 2).Sized(28).Hidden();
    /// <summary>
    /// Null until the first fill, so a tap on a slot that was never filled does nothing.
    /// </summary>
    private MagicBagManager? manager;

    public MagicBagGuessSlot()
    {
        Tapped = OnClickUndo;
        this.Sized(82).Showing(MyDownIm, new Image(new Panel(Theme.Night.Faint(0.82f), 15, 0)).Fill(9), MyIm, TruePanel, wrongMark);
    }

    public GameColor MyColor { get; private set; }
    public bool IsFull => MyIm.IsOn;
    public bool IsCorrect => TruePanel.IsOn;
    public bool IsWrong => wrongMark.IsOn;

    public void FillSlot(GameColor c, MagicBagManager owner)
    {
        (manager, MyColor, MyIm.Picture, MyIm.IsOn) = (owner, c, MagicBagArt.Of(c), true);
        MyIm.Pop(0.3f);
    }

    /// <summary>
    /// MyColor is left as it was; UndoColorFromGuess reads it after this call to return the right
    /// stone.
    /// </summary>
    public void EmpatySlot() => (MyIm.IsOn, TruePanel.IsOn, wrongMark.IsOn, MyDownIm.Tint) = (false, false, false, SKColors.White);

    /// <summary>
    /// Expects a filled slot, and sets both marks together so that they never show at once.
    /// </summary>
    public void CheckCode(bool isCorrect)
    {
        (TruePanel.IsOn, wrongMark.IsOn, MyDownIm.Tint) = (isCorrect, !isCorrect, isCorrect ? SKColors.Lime : SKColors.Red);
        _ = isCorrect ? MyIm.Bump() : MyIm.Shake(6);
    }

    public void OnClickUndo() => manager?.UndoColorFromGuess(this);

    // A disabled button would turn grey, and the past rows are there to be read.
    public void SetInteractable(bool value) => IgnoresPointer = !value;
}
