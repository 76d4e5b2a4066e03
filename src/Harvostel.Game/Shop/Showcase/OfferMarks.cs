namespace Harvostel.Game.Shop;

/// <summary>The states that a step of an offer shows over itself, and the price that is not charged.</summary>
public static class OfferMarks
{
    public const string Taken = "دریافت شد", Free = "رایگان";

    /// <summary>Covers a step that has been taken: dimmed, with a tick. It stops the pointer.</summary>
    public static Node TakenCover(float radius = 20) =>
        new Box(Theme.Night.Faint(0.55f), radius) { TakesPointer = true }.Fill().Hidden().With(
            new Row(10).With(new Image(Icons.Tick).Sized(84), Labels.Title(Taken, 40).Coloured(Theme.Green.Lighter(0.45f))));

    /// <summary>Dims a step that is not open yet. The pointer passes through, so that a tap on its button can say why.</summary>
    public static Node LockedCover(float radius = 20) =>
        new Box(Theme.Night.Faint(0.38f), radius) { IgnoresPointer = true }.Fill().Hidden();

    /// <summary>What a step's button says while the step is not open.</summary>
    public const string Locked = "قفل";

    /// <summary>A price as it would have been, struck through.</summary>
    public static Node Struck(Label price, SKColor line, float width) => new Node().Sized(width, price.Style.Size * 1.3f).With(
        price.Fill(),
        new Box(line.Faint(0.8f), 2) { IgnoresPointer = true }.Wide(3, 14).Turned(-4));
}
