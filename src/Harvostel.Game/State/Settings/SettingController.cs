/*
 * Moves settings between the screen, the stored preferences and the server. SetSetting fills the
 * controls from Profile and Prefs; the change methods write a preference first and then have it
 * applied. The province alone goes to the server, either by its button or when the screen closes.
 * AutoQuality also calls the quality methods at start, without opening the screen.
 */
namespace Harvostel.Game.State;

/// <summary>The settings screen: the player's record, sound, graphics, province and account.</summary>
public sealed partial class SettingController : Singleton<SettingController>
{
    public const string QualityKey = "MyQualityLevel";

    private const string ProvinceChangedKey = "LastTimeProvence";

    public static string MaskString(string input) => Secrets.MaskString(input);

    /// <summary>
    /// With ActiveWin false it only refreshes the controls; it does not hide a screen that is open.
    /// </summary>
    public void SetSetting(bool ActiveWin)
    {
        ImeiTxt.Text = MaskString(Profile.imei.GetString());
        NameTxt.Text = Profile.name.GetString();
        logo.Picture = Logos.Of(Profile.LogoId.GetInt());
        (WinStiketxt.Text, WinTxt.Text) = ($"{Profile.Winstrike.GetInt()}", $"{Profile.win.GetInt()}");
        (LoseTxt.Text, CupTxt.Text) = ($"{Profile.loss.GetInt()}", $"{Profile.Cup.GetInt()}");
        // A volume that was never stored counts as 1.
        MenuAudioSlider.Value = Prefs.GetFloat(SoundManager.MenuVolumeKey, 1);
        MatchSlider.Value = Prefs.GetFloat(SoundManager.MatchVolumeKey, 1);
        provinceDropdown.Options = [.. LocalDataCtrl.ins.Allprovince];
        provinceDropdown.Value = Profile.Province.GetInt();
        if (ActiveWin)
            Node.Show();
    }

    /// <summary>
    /// The level is stored first because LoadQualityData reads it back from Prefs.
    /// </summary>
    public void SetQualityData(int level)
    {
        Prefs.SetInt(QualityKey, level);
        LoadQualityData();
        Log.LogInformation("Quality Level is{Level}", (int)Runtime.Current.Quality);
    }

    public void LoadQualityData()
    {
        // With nothing stored the level is 1. A stored 7 is applied as 2, while the preference
        // itself keeps 7.
        quality.Selected = Math.Clamp(Prefs.GetInt(QualityKey, 1), 0, 2);
        Runtime.Current.Quality = (QualityLevel)quality.Selected;
    }

    /// <summary>Closes the screen, and sends a province that was chosen but not yet sent.</summary>
    public void SaveSetting()
    {
        // Value 0 counts as no choice, and the profile's own province is not sent again. The
        // minute guard of SetProvenc is not consulted here.
        if (provinceDropdown.Value > 0 && provinceDropdown.Value != Profile.Province.GetInt())
            EncryptDecrypt.ins.SetProvince(provinceDropdown.Value);
        Node.Hide();
    }

    public void SetProvenc()
    {
        if (EncryptDecrypt.PassesMinuteGuard(ProvinceChangedKey))
            EncryptDecrypt.ins.SetProvince(provinceDropdown.Value);
    }

    public void ChangeMenuSound()
    {
        // Stored before the call, which is passed no volume.
        Prefs.SetFloat(SoundManager.MenuVolumeKey, MenuAudioSlider.Value);
        SoundManager.ins.ChangeMenuSettingSound();
    }

    public void ChangeMatchSound()
    {
        Prefs.SetFloat(SoundManager.MatchVolumeKey, MatchSlider.Value);
        SoundManager.ins.ChangeMatchSettingSound();
    }
}
