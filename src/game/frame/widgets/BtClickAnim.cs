namespace Quorrel.Game;

/// <summary>Stretches a button while it is pressed.</summary>
public sealed class BtClickAnim : SquashLoop, IPressListener
{
    /// <summary>Whether it breathes while idle.</summary>
    public bool orHx;

    /// <summary>The node to animate, if not its own.</summary>
    public Node? tr;

    protected override Node Target => tr ?? Node;

    protected override bool Idles => orHx;

    protected override (Vector3, float)[] IdleSteps => [(new(1.02f, 1.1f, 1f), 1.3f), (new(0.95f, 0.95f, 1f), 1.2f)];

    public void OnPointerDown(PointerEvent pointer) =>
        Play([(new(1.095f, 1.2f, 1f), 0.2f), (new(1.055f, 1.1f, 1f), 0.1f), (new(1.075f, 1.15f, 1f), 0.05f)]);

    public void OnPointerUp(PointerEvent pointer) => Settle(0.98f, 0.15f);
}
