namespace Harvostel.Game.State;

/// <summary>Greets through the scene's label of a fixed name, if there is one.</summary>
public sealed class UibackLight : Component
{
    public Label? text1 { get; private set; }

    protected override void OnStart()
    {
        text1 = Runtime.Current.Scene.Root.Find("Tovik Text") as Label;
        text1?.Text = "Hi";
    }
}
