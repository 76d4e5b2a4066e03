namespace Harvostel.Game.Shop;

/// <summary>The button that shares an invitation: the player's code, the game's page in its store and a picture.</summary>
public sealed class SendMessageIntentButton : Component
{
    private const int ImageSide = 512;

    public static void SendIntent()
    {
        string text = "بازی Harvostel رو نصب کن. یه بازی ورزشی خفنه و میتونی هر ماه کلی جایزه نقدی مثل گوشی سامسونگ و تلویزیون ببری. \n"
            + $"کد {InviteManager.ins.MyInviteId} رو هم بزن تا جفتمون بلیط شرکت تو قرعه کشی تلویزیون و ۳۰ الماس رو بگیریم\n"
            + "دانلود از :\n";
        ShareSheet.Share(text + Links.StorePage, Icons.App.EncodePng(ImageSide, ImageSide));
        Log.LogInformation("Share result: {Result}, selected app: {App}", "Shared", "clipboard");
    }

    protected override Node Build() => Buttons.Main("ارسال", SendIntent).Sized(190, 84).Named("share invitation");
}
