namespace Harvostel.Game.Backend;

// Members named by the game's defined surface are kept although nothing calls them yet.
public sealed partial class EncryptDecrypt
{
    public const string OnBoardingKey = "OnBoardingLevel";

    private const string SlotErrorText = "در اضافه کردن مشکلی پیش آمد";

    /// <summary>The slot whose pack is being opened.</summary>
    public int nowpackplace { get; set; }

    /// <summary>Starts a slot's timer of <paramref name="t"/> seconds.</summary>
    public void startpackV2(int place, int t, Action started)
    {
        if (SquenceControler.Mode.PackSlotSeconds is { } seconds)
        {
            Started(endtime: seconds);
            return;
        }
        Request("startpack2.php", new() { ["userid"] = UserId, ["place"] = place, ["tim"] = t })
            .Requiring(reply => reply["State"].Text != "not" && reply["tim"].Int != 0)
            .OnFailure(reply => msgctrl.ins.ShowMessage(reply.Status == 200 ? SlotErrorText : ConnectionCaption))
            .Send(reply => Started(reply["tim"].Int));

        void Started(int endtime)
        {
            Profile.updatePack(place, endtime);
            started();
        }
    }

    /// <summary>Empties a slot without drawing its cards.</summary>
    public void openpackV2(int place) => Request("openpack.php", new() { ["userid"] = UserId, ["place"] = place })
        .OnFailure(_ => msgctrl.ins.ShowMessage(SlotErrorText))
        .Send(_ => PackManager.ins.Empty(place));

    /// <summary>Puts a beginner's first pack, a training pack, into the first slot.</summary>
    public static void Addpack(pack record)
    {
        if (Prefs.GetInt(OnBoardingKey, -1) > 3 || Profile.level.GetInt() >= 3)
            return;
        Profile.Mypack.Add(record);
        PackManager.ins.InsPack(0, SlotKind.TrainingType, DirectAdd: false);
        PackManager.ins.AddPackInMenu();
    }
}
