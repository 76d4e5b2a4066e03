namespace Harvostel.Server.Core;

/// <summary>What the server answers, filled by each subsystem's installer.</summary>
public sealed class Routes(ServerOptions options)
{
    private readonly Dictionary<string, Operation> operations = [];
    private readonly Dictionary<(string Path, string Field), Func<Call, string, string>> forms = [];
    private readonly Dictionary<Type, List<Delegate>> listeners = [];

    public ServerOptions Options => options;

    /// <summary>An operation that changes something for the calling player. A repeat of its "requestId" gets the first answer
    /// again.</summary>
    public void Command(string name, Func<Call, JsonNode> handler) =>
        Add(name, new Operation(handler, NeedsPlayer: true, IsReplayed: true));

    /// <summary>
    /// An operation of the calling player that is harmless to run twice. It runs beside the writer, and runs again on the
    /// writer if it turns out to write, as on the first call of a week.
    /// </summary>
    public void Query(string name, Func<Call, JsonNode> handler) =>
        Add(name, new Operation(handler, NeedsPlayer: true, IsReplayed: false, Reads: true));

    /// <summary>An operation that also serves callers whom the server does not know.</summary>
    public void Open(string name, Func<Call, JsonNode> handler) => Add(name, new Operation(handler, NeedsPlayer: false, IsReplayed: false));

    /// <summary>A form post with one field; the handler gets its value and returns plain text.</summary>
    public void Form(string file, string field, Func<Call, string, string> handler) => forms.Add(("/" + file, field), handler);

    /// <summary>Lets a feature take part in another's operation, inside its transaction: see <see cref="Call.Publish"/>.</summary>
    public void On<TEvent>(Action<Call, TEvent> listener)
    {
        listeners.TryAdd(typeof(TEvent), []);
        listeners[typeof(TEvent)].Add(listener);
    }

    internal Operation? FindOperation(string path) => operations.GetValueOrDefault(path);

    internal bool HasForm(string path) => forms.Keys.Any(key => key.Path == path);

    internal Func<Call, string, string>? FindForm(string path, string field) => forms.GetValueOrDefault((path, field));

    internal IEnumerable<Action<Call, TEvent>> ListenersOf<TEvent>() =>
        listeners.GetValueOrDefault(typeof(TEvent), []).Cast<Action<Call, TEvent>>();

    private void Add(string name, Operation operation) => operations.Add("/V2/" + name, operation);
}

internal sealed record Operation(Func<Call, JsonNode> Handler, bool NeedsPlayer, bool IsReplayed, bool Reads = false);
