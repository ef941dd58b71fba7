namespace Quorrel.Content;

/// <summary>Squeezes the node's button while it is held, and lets it spring back.</summary>
public sealed class PressFeedback : Flourish
{
    const float DeepestShare = 0.09f;
    const float DeepestPixels = 14;

    float depth;
    Tween? movement;

    protected override Matrix3x2 Motion
    {
        get
        {
            float share = MathF.Min(DeepestShare, DeepestPixels / MathF.Max(Node.Size.X, Node.Size.Y));
            return Matrix3x2.CreateScale(1 - depth * share, Node.Rect.Centre);
        }
    }

    protected override void OnCreate() => Node.Need<Button>().PressedChanged += Follow;

    void Follow(bool pressed)
    {
        movement?.Kill();
        // Even a click of a single frame should be seen.
        depth = MathF.Max(depth, 0.6f);
        var (goal, seconds, ease) = pressed ? (1f, 0.06f, Ease.OutQuad) : (0f, 0.22f, Ease.OutBack);
        movement = this.ValueTo(() => depth, value => depth = value, goal, seconds, ease).InRealTime();
    }
}
