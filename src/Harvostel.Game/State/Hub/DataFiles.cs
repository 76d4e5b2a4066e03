namespace Harvostel.Game.State;

/// <summary>The JSON files of the Data folder, which are built into the game.</summary>
public static class DataFiles
{
    public static JsonData Read(string name)
    {
        using var reader =
            new StreamReader(typeof(DataFiles).Assembly.GetManifestResourceStream(name) ?? throw new FileNotFoundException(name));
        return JsonData.Parse(reader.ReadToEnd());
    }
}
