/*
 * Checks what a preference store keeps by opening a second store on the same in-memory storage,
 * and counts the writes that reach that storage.
 */
using Harvostel.Engine.Platform;

namespace Harvostel.Engine.Tests;

public sealed class PrefStoreTests
{
    private readonly MemoryPrefs storage = new();

    [Fact]
    public void Saved_values_come_back_and_others_give_the_fallback()
    {
        var prefs = new PrefStore(storage);
        prefs.SetFloat("volume", 0.3f);
        prefs.SetInt("level", -7);
        prefs.SetString("name", "پهلوان");
        prefs.SetInt("gone", 1);
        // The names given are the ones to keep, so only "gone" is deleted here.
        prefs.DeleteAll("volume", "level", "name");
        prefs.Save();
        // Set after the last Save, so the second store must still read -7.
        prefs.SetInt("level", 8);

        var again = new PrefStore(storage);
        Assert.Equal((0.3f, -7, "پهلوان"), (again.GetFloat("volume"), again.GetInt("level"), again.GetString("name")));
        Assert.Equal((5, 5), (again.GetInt("name", 5), again.GetInt("gone", 5)));
    }

    [Fact]
    public void Only_a_real_change_is_written()
    {
        var prefs = new PrefStore(storage);
        for (int i = 0; i < 3; i++)
        {
            prefs.SetInt("level", 1);
            prefs.DeleteKey("absent");
            prefs.Save();
        }
        // The first round writes. The later two set the same value and delete a key that is not
        // there, which leaves nothing to save.
        Assert.Equal(1, storage.Writes);
    }
}
