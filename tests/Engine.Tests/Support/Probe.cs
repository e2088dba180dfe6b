/*
 * Writes component callbacks as "label:event" lines into Journal, so that a test can compare their
 * order with a plain list of strings.
 */
using Engine.Scene;

namespace Engine.Tests.Support;

/// <summary>A component that writes every callback it hears into a shared journal.</summary>
public sealed class Probe : Component
{
    /// <summary>
    /// A probe starts with a list of its own. Give several probes the same list to see how their
    /// callbacks interleave.
    /// </summary>
    public List<string> Journal { get; set; } = [];

    public string Label { get; set; } = "probe";

    public Action? OnUpdateAction { get; set; }

    protected override void OnCreate() => Journal.Add($"{Label}:create");

    protected override void OnEnable() => Journal.Add($"{Label}:enable");

    protected override void OnStart() => Journal.Add($"{Label}:start");

    protected override void OnUpdate()
    {
        // The line is written before the action runs, so whatever the action adds or sets off
        // comes after it in the journal.
        Journal.Add($"{Label}:update");
        OnUpdateAction?.Invoke();
    }

    protected override void OnLateUpdate() => Journal.Add($"{Label}:late");

    protected override void OnDisable() => Journal.Add($"{Label}:disable");

    protected override void OnDestroy() => Journal.Add($"{Label}:destroy");

    protected override void OnPause(bool paused) => Journal.Add($"{Label}:pause={paused}");

    protected override void OnQuit() => Journal.Add($"{Label}:quit");
}
