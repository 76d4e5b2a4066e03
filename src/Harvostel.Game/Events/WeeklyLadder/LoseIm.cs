/*
 * Shows a run's losses as a row of hearts, one for each loss allowed; ShowLoseIm takes the total
 * so far, so a lower count mends hearts.
 */
namespace Harvostel.Game.Events;

/// <summary>The three lives of a ladder run: each loss breaks a heart.</summary>
public sealed class LoseIm : Component
{
    private readonly Image[] marks = [.. Enumerable.Range(0, GardanShekanan.MostLosses).Select(_ => new Image(LadderArt.Heart).Sized(56))];

    public void ShowLoseIm(int lose)
    {
        foreach (var (index, mark) in marks.Index())
        {
            var picture = index < lose ? LadderArt.BrokenHeart : LadderArt.Heart;
            // Compared before the swap, so only a changed heart pops: from 1 to 2, just the
            // second.
            if (mark.Picture != picture)
                mark.Pop(1.8f);
            mark.Picture = picture;
        }
    }

    protected override Node Build() => new Row(12).With(marks);
}
