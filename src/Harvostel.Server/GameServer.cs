using Harvostel.Server.Backend;
using Harvostel.Server.Cards;
using Harvostel.Server.Events;
using Harvostel.Server.Match;
using Harvostel.Server.Minigames;
using Harvostel.Server.Shop;

namespace Harvostel.Server;

/// <summary>A running server: its database, its operations and the web host in front of them.</summary>
public sealed class GameServer : IDisposable
{
    private readonly Gateway gateway;
    private readonly WebApplication web;

    private GameServer(ServerOptions options)
    {
        OwnerOnly.Folder(options.DataFolder);
        var routes = new Routes(options);
        BackendInstaller.Install(routes);
        CardsInstaller.Install(routes);
        MatchInstaller.Install(routes);
        EventsInstaller.Install(routes);
        ShopInstaller.Install(routes);
        MinigamesInstaller.Install(routes);
        gateway = new Gateway(routes);
        MailOutbox = new Mailer(options).Outbox;

        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions());
        builder.WebHost.UseKestrelCore().UseKestrelHttpsConfiguration().UseUrls(options.Urls).ConfigureKestrel(kestrel =>
        {
            kestrel.AddServerHeader = false;
            kestrel.Limits.MaxRequestBodySize = Gateway.LargestBody;
        });
        if (!options.OwnsProcess)
            builder.Services.AddSingleton<IHostLifetime, GuestLifetime>();
        Throttle.AddTo(builder, gateway.Config, options);
        web = builder.Build();
        Throttle.Use(web, options);
        web.Run(gateway.Serve);
    }

    public Uri Address => new(web.Urls.First());

    /// <summary>The folder that e-mail goes to; null when it is sent by SMTP.</summary>
    public string? MailOutbox { get; }

    public static GameServer Start(ServerOptions options)
    {
        var server = new GameServer(options);
        Block(() => server.web.StartAsync());
        return server;
    }

    /// <summary>Runs work in a transaction of its own, as the operator of the server rather than as a client.</summary>
    public T Administer<T>(Func<Call, T> work) => gateway.Administer(work);

    public void WaitForShutdown() => web.WaitForShutdown();

    public void Dispose()
    {
        Block(async () =>
        {
            await web.StopAsync();
            await web.DisposeAsync();
        });
        gateway.Dispose();
    }

    // The caller's thread may have a synchronisation context, which waiting on it would deadlock.
    private static void Block(Func<Task> work) => Task.Run(work).GetAwaiter().GetResult();

    private sealed class GuestLifetime : IHostLifetime
    {
        public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

        public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
    }
}
