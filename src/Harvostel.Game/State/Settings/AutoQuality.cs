/*
 * Picks quality level 0, 1 or 2 from the machine's memory, graphics memory and processor count
 * when none is stored, and otherwise loads the stored one. Storing and applying are left to
 * SettingController.
 */
namespace Harvostel.Game.State;

/// <summary>Chooses the graphics quality from the machine on the first run, and applies the stored one afterwards.</summary>
public sealed class AutoQuality : Component
{
    private const int lowRAM = 3000, midRAM = 6000, lowGPUMemory = 500, LeastProcessors = 5;

    /// <summary>
    /// One low figure is enough for 0; 4000 MB of memory with 1000 MB of graphics memory and 8
    /// processors gives 1.
    /// </summary>
    public static int LevelFor(int memory, int graphicsMemory, int processors) =>
        memory < lowRAM || graphicsMemory < lowGPUMemory || processors < LeastProcessors ? 0 : memory < midRAM ? 1 : 2;

    public static void SetQuality()
    {
        Log.LogInformation("Set Quality First Time");
        var device = Services.Device;
        SettingController.ins.SetQualityData(LevelFor(device.MemoryMegabytes, device.GraphicsMemoryMegabytes, device.ProcessorCount));
    }

    protected override void OnStart()
    {
        // SetQualityData stores the level, so later starts load it while the preference lasts.
        if (Prefs.GetInt(SettingController.QualityKey, -1) == -1)
            SetQuality();
        else
            SettingController.ins.LoadQualityData();
    }
}
