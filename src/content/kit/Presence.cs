namespace Quorrel.Content;

/// <summary>Shows its node only while something holds, for a touch that the game's own code need not know about.</summary>
public sealed class Presence : Component
{
    public Func<bool> While { get; set; } = () => true;

    protected override void OnLateFrame() => Node.GetOrAdd<Group>().Alpha = While() ? 1 : 0;
}
