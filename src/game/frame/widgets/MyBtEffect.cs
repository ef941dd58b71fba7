namespace Quorrel.Game;

/// <summary>Shrinks a button while the pointer is on it.</summary>
public sealed class MyBtEffect : SquashLoop, IHoverListener
{
    /// <summary>Whether it breathes while idle.</summary>
    public bool isHx;

    protected override bool Idles => isHx;

    protected override (Vector3, float)[] IdleSteps => [(new(1.05f, 0.95f, 1f), 2f), (new(0.95f, 1.05f, 1f), 2f)];

    public void OnPointerEnter(PointerEvent pointer) => Play([(new(0.93f), 0.15f), (new(0.96f), 0.1f), (new(0.95f), 0.05f)]);

    public void OnPointerExit(PointerEvent pointer) => Settle(1.02f, 0.1f);
}
