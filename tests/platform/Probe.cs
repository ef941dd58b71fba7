/*
 * Records creation, start and destruction with the node's name in a list shared with the test, and
 * runs EachFrame in its frame callback so that a test can count frames or throw there.
 */
namespace Quorrel.Tests.Platform;

/// <summary>Writes down the callbacks that it gets.</summary>
sealed class Probe(List<string> calls) : Component
{
    public Action? EachFrame { get; set; }

    protected override void OnCreate() => Note("create");

    protected override void OnStart() => Note("start");

    protected override void OnFrame() => EachFrame?.Invoke();

    protected override void OnDestroy() => Note("destroy");

    void Note(string call) => calls.Add($"{call} {Node.Name}");
}
