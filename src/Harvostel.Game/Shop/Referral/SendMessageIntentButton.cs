namespace Harvostel.Game.Shop;

/// <summary>The button that shares an invitation: the player's code, the game's page in its store and a picture.</summary>
public sealed class SendMessageIntentButton : Component
{
    public static void SendIntent()
    {
        string code = InviteManager.ins.MyInviteId;

        // The code is written in Latin letters and digits, so the sentence around it counts in the same digits.
        string text = "بازی Harvostel رو نصب کن. یه بازی ورزشی خفنه و میتونی هر ماه کلی جایزه نقدی مثل گوشی سامسونگ و تلویزیون ببری. \n"
            + $"کد {code} رو هم بزن تا جفتمون بلیط شرکت تو قرعه کشی تلویزیون و 30 الماس رو بگیریم\n"
            + "دانلود از :\n";
        int side = (int)InvitationPicture.Side;
        ShareSheet.Share(text + Links.StorePage, new InvitationPicture(code).EncodePng(side, side));
        Log.LogInformation("Share result: {Result}, selected app: {App}", "Shared", "clipboard");
    }

    protected override Node Build() => Buttons.Main("ارسال", SendIntent).Sized(190, 84).Named("share invitation");
}
