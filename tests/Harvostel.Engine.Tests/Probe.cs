/*
 * Records the engine's lifecycle calls as words, in order, for a test to read with Take, which
 * also empties the record. The Enabled and Updated hooks let a test act from inside a call.
 */
namespace Harvostel.Engine.Tests;

/// <summary>Notes every call that the engine makes on it.</summary>
internal sealed class Probe : Component
{
    private readonly List<string> calls = [];

    public Action? Enabled { get; set; }
    public Action? Updated { get; set; }

    /// <summary>The calls since this was last asked.</summary>
    public string Take()
    {
        string taken = string.Join(' ', calls);
        calls.Clear();
        return taken;
    }

    protected override void OnCreate() => calls.Add("create");

    protected override void OnEnable()
    {
        // Noted before the hook runs, so whatever the hook sets off comes after "enable" in the
        // record.
        calls.Add("enable");
        Enabled?.Invoke();
    }

    protected override void OnStart() => calls.Add("start");

    protected override void OnUpdate()
    {
        calls.Add("update");
        Updated?.Invoke();
    }

    protected override void OnDisable() => calls.Add("disable");

    protected override void OnDestroy() => calls.Add("destroy");
}
