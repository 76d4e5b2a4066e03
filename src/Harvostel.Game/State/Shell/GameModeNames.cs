namespace Harvostel.Game.State;

/// <summary>What a request's "GameMode" calls each kind of match, from Data/modes.json, by which the server reads it too.</summary>
public static class GameModeNames
{
    private static readonly Dictionary<GuiManager.GameMode, string> Names =
        DataFiles.Read("modes.json").Items.ToDictionary(row => (GuiManager.GameMode)row["Id"].Int, row => row["Name"].Text);

    public static string Of(GuiManager.GameMode kind) => Names[kind];
}
