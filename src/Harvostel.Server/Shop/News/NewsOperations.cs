namespace Harvostel.Server.Shop;

internal static class NewsOperations
{
    // A draft stays on the server until the operator publishes it.
    public static void Install(Routes routes) => routes.Open("GetNews.php", call =>
        new JsonObject
        {
            ["all"] = call.Config["news"].AsArray().Where(item => $"{item?["active"]}" == "1").ToJsonArray(item => item!.DeepClone()),
        });
}
