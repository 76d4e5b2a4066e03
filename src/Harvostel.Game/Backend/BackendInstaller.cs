namespace Harvostel.Game.Backend;

internal static class BackendInstaller
{
    public static void Install(Layers layers)
    {
        layers.Hubs.With(new QuvarBackEnd());
        layers[Layer.Pages].With(new RegWin());
        layers[Layer.Messages].With(new LoginNotices(), new RemoteConfigue(), new EncryptDecrypt());
    }
}
