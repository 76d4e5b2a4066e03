namespace Harvostel.Game.Kit;

/// <summary>What a list shows in place of rows when it has none.</summary>
public sealed class EmptyState : Column
{
    public EmptyState(Picture picture, string text, bool onPaper = false) : base(14) => this.With(
        new Image(picture).Sized(130).Faded(0.6f),
        Labels.Body(text).Coloured(onPaper ? Theme.PaperHint : Theme.Mist).Sized(480, 0));
}
