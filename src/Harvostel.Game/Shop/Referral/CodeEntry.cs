namespace Harvostel.Game.Shop;

/// <summary>A field for another player's code, with a button that submits it as Enter does.</summary>
internal sealed class CodeEntry : Row
{
    public CodeEntry(InputField field, string buttonName) : base(14) =>
        this.With(new Node().Sized(374, 84).With(field),
            Buttons.Confirm("ثبت", () => field.Submitted?.Invoke()).Sized(160, 84).Named(buttonName));
}
