/*
 * Turns a posted request into one unit of work against the database and writes its answer as text.
 * Serve passes the request to Answer, which resolves the path, reads the body and picks Read or
 * Run. Both build a Call inside a transaction and give it to Perform or to a form's handler. Read
 * first tries a connection beside the writer and falls back to Run, which works on the writer's
 * thread. A Refusal thrown by the work undoes the call's changes and becomes the status and text
 * that Serve sends.
 */
using System.Text;
using Harvostel.Server.Events;
using Microsoft.AspNetCore.WebUtilities;

namespace Harvostel.Server.Core;

/// <summary>The way of every request: find the operation, know the caller, run it in one transaction, answer.</summary>
internal sealed class Gateway(Routes routes) : IDisposable
{
    public const int LargestBody = 64 << 10;

    private readonly GameConfig config = GameConfig.Load(routes.Options.DataFolder);
    private readonly Database database = new(Path.Combine(routes.Options.DataFolder, "harvostel.db"), new Standings());
    private readonly Random random = new(routes.Options.Seed);

    // Only the writer's thread reads and sets it.
    private long forgetRepliesAt;
    private int reads;

    public GameConfig Config => config;

    public async Task Serve(HttpContext http)
    {
        string path = http.Request.Path.Value ?? "";
        (int Status, string Text) answer;
        try
        {
            answer = await Answer(path, http.Request);
        }
        catch (Refusal refusal)
        {
            answer = (refusal.Status, refusal.Message);
        }
        catch (BadHttpRequestException bad)
        {
            answer = (bad.StatusCode, "");
        }
        catch (Exception exception) when (!http.RequestAborted.IsCancellationRequested)
        {
            // Once the client is gone, the filter lets the exception leave Serve. Otherwise its
            // details go to the log alone and the client gets an empty 500.
            routes.Options.Log.LogError(exception, "{Path} failed", path);
            answer = (StatusCodes.Status500InternalServerError, "");
        }

        byte[] bytes = Encoding.UTF8.GetBytes(answer.Text);
        http.Response.StatusCode = answer.Status;
        http.Response.ContentType = routes.HasForm(path) ? "text/plain; charset=utf-8" : "application/json; charset=utf-8";
        http.Response.ContentLength = bytes.Length;
        await http.Response.Body.WriteAsync(bytes);
    }

    /// <summary>
    /// Blocks the calling thread until the commit is done. It must not be called from work on the
    /// writer, which would then wait for itself.
    /// </summary>
    public T Administer<T>(Func<Call, T> work) => Task.Run(() => Run("operator", Body.Empty, work)).GetAwaiter().GetResult();

    public void Dispose() => database.Dispose();

    private static string Perform(Call call, Operation operation)
    {
        // An imei that matches no player is refused only when the operation needs one; otherwise
        // the handler runs with no player set here.
        if (call.Body.Has("imei") && Players.FindByIdentity(call, call.Body.Text("imei")) is { } player)
        {
            call.Player = player;
            if (call.Body.Has("userid") && call.Body.Long("userid") != player.Id)
                throw Refusal.Forbidden("userid is another player's");
        }
        else if (operation.NeedsPlayer)
        {
            throw Refusal.UnknownPlayer();
        }

        return operation.IsReplayed && call.Body.Has("requestId") ? Replays.Once(call, Handle) : Handle();

        // The reply becomes text while the transaction is open, so a failure to serialise it
        // undoes the handler's changes as well.
        string Handle() => operation.Handler(call).ToJsonString(Replies.Format);
    }

    private async Task<(int, string)> Answer(string path, HttpRequest request)
    {
        var operation = routes.FindOperation(path);
        if (operation is null && !routes.HasForm(path))
            return (StatusCodes.Status404NotFound, "");
        if (!HttpMethods.IsPost(request.Method))
            return (StatusCodes.Status405MethodNotAllowed, "");

        using var reader = new StreamReader(request.Body, Encoding.UTF8);
        string text = await reader.ReadToEndAsync(), name = Path.GetFileName(path);
        if (operation is not null)
        {
            var body = Body.Parse(text);
            return (StatusCodes.Status200OK, operation.Reads
                ? await Read(name, body, call => Perform(call, operation))
                : await Run(name, body, call => Perform(call, operation)));
        }

        // The first field that has a form wins and the rest are ignored. A field sent twice
        // arrives joined: a=1&a=2 gives "1,2".
        foreach (var (field, value) in QueryHelpers.ParseQuery(text))
        {
            if (routes.FindForm(path, field) is { } form)
                return (StatusCodes.Status200OK, await Run(name, Body.Empty, call => form(call, value.ToString())));
        }
        throw Refusal.Malformed("no known field");
    }

    private async Task<T> Read<T>(string operation, Body body, Func<Call, T> work)
    {
        // Random is not for several threads; a read gets one of its own, the same for the same order of requests.
        int seed = HashCode.Combine(routes.Options.Seed, Interlocked.Increment(ref reads));
        var (done, (result, effects)) = await database.TryRead(transaction =>
        {
            var call = new Call(transaction, routes, operation, body)
            {
                Config = config,
                Random = new Random(seed),
                State = database.State,
            };
            return (work(call), call.AfterCommit);
        });
        // When the read was given back, effects is null, so this test must come first. The second
        // attempt builds a new Call, and what the first one queued is dropped.
        if (!done)
            return await Run(operation, body, work);
        effects.ForEach(effect => effect());
        return result;
    }

    private async Task<T> Run<T>(string operation, Body body, Func<Call, T> work)
    {
        var (result, effects) = await database.Transact(transaction =>
        {
            var call = new Call(transaction, routes, operation, body)
            {
                Config = config,
                Random = random,
                OnWriter = true,
                State = database.State,
            };
            if (call.Now >= forgetRepliesAt)
            {
                // A call that fails undoes this too; the next round catches up.
                Replays.ForgetOld(call);
                forgetRepliesAt = call.Now + Replays.ForgetEvery;
            }
            return (work(call), call.AfterCommit);
        });
        // Runs once the commit is done, off the writer's thread and in the order queued. A failed
        // call throws at the await above and never gets here.
        effects.ForEach(effect => effect());
        return result;
    }
}
