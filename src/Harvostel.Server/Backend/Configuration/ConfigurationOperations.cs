namespace Harvostel.Server.Backend;

/// <summary>A client asks for the configuration. Features add the keys that follow the clock.</summary>
public sealed record ConfigurationRequested(JsonObject Reply);

internal static class ConfigurationOperations
{
    public static void Install(Routes routes) => routes.Open("RemoteConfigueDev.php", call =>
    {
        var reply = call.Config.Remote.DeepClone().AsObject();
        reply["DayOfMonth"] = Calendar.LocalTime(call.Now).Day;
        return call.Publish(new ConfigurationRequested(reply)).Reply;
    });
}
