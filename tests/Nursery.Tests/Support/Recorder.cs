/*
 * Lets tests check the order of lifecycle calls: each override appends the tag and the call's name
 * to a list. Giving several recorders the same list and different tags shows how their calls
 * interleave.
 */
using Nursery.Platform.Objects;

namespace Nursery.Tests.Support;

/// <summary>A component that writes each lifecycle call it receives into a shared journal.</summary>
public class Recorder : Component
{
    public List<string> Journal { get; set; } = [];

    public string Tag { get; set; } = "R";

    public Action<Recorder>? OnUpdate { get; set; }

    protected override void Awake() => Journal.Add($"{Tag}.Awake");

    protected override void OnEnable() => Journal.Add($"{Tag}.OnEnable");

    protected override void Start() => Journal.Add($"{Tag}.Start");

    protected override void Update()
    {
        Journal.Add($"{Tag}.Update");
        // Runs after the entry is written, so anything the callback journals follows this update.
        OnUpdate?.Invoke(this);
    }

    protected override void FixedUpdate() => Journal.Add($"{Tag}.FixedUpdate");

    protected override void OnDisable() => Journal.Add($"{Tag}.OnDisable");

    protected override void OnDestroy() => Journal.Add($"{Tag}.OnDestroy");
}
