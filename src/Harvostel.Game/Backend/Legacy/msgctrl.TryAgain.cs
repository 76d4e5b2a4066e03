namespace Harvostel.Game.State;

public sealed partial class msgctrl
{
    private Action? TrayFuction;

    /// <summary>For a post that was not confirmed: the box stays until the player has it sent again.</summary>
    public void OfferTryAgain(Action operation)
    {
        TrayFuction = operation;
        RetryMsg(EncryptDecrypt.ConnectionCaption, "اطلاعات شما ذخیره نشد.", TrayAgainFun);
    }

    public void TrayAgainFun() => TrayFuction?.Invoke();
}
