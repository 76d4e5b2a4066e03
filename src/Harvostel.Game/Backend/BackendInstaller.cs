/*
 * Creates the backend's nodes and adds them to their layers, with RegWin before UserAcount, which
 * puts a button in it.
 */
namespace Harvostel.Game.Backend;

internal static class BackendInstaller
{
    public static void Install(Layers layers)
    {
        layers.Hubs.With(new QuvarBackEnd());
        layers[Layer.Pages].With(new RegWin());
        layers[Layer.Windows].With(new ProfileWindows().Windows).With(new UserAcount().Windows);
        layers[Layer.Messages].With(new LoginNotices(), new RemoteConfigue(), new EncryptDecrypt());
    }
}
