namespace Harvostel.Game.Cards;

/// <summary>The singlet that the player wears, as stored on the device.</summary>
public static class ChosenSinglet
{
    private const string IndexKey = "SelectedSinglet";
    private const string ColourKey = "SelectedSingletColor";

    /// <summary>Its place in the choice list: the blue designs, then the red ones.</summary>
    public static int Index => Math.Clamp(Prefs.GetInt(IndexKey), 0, 2 * Outfit.SingletDesigns - 1);

    public static Outfit Outfit => Outfit.Singlet(Index % Outfit.SingletDesigns, Prefs.GetString(ColourKey, "Blue") == "Red");

    private static PrefStore Prefs => Runtime.Current.Services.Prefs;

    public static Outfit OutfitAt(int index) => Outfit.Singlet(index % Outfit.SingletDesigns, index >= Outfit.SingletDesigns);

    public static bool IsOwned(int index) => Profile.MySinglets.Contains(new singlet(OutfitAt(index).Design));

    public static void Store(int index)
    {
        Prefs.SetInt(IndexKey, index);
        Prefs.SetString(ColourKey, OutfitAt(index).IsRed ? "Red" : "Blue");
    }
}
