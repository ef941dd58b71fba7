namespace Quorrel.Game;

/// <summary>Shakes how the camera sees this subtree. No pose changes, so scrolling and aiming stay exact.</summary>
public sealed class ViewShake : Scope
{
    (int Count, Vector2 Reach, float Speed, float Decay) shake;
    float begunAt;

    /// <param name="speed">Radians a second; one shake is a full swing.</param>
    /// <param name="decay">The share of its reach that each shake loses against the one before.</param>
    public void Shake(int shakes, Vector2 amount, float distance, float speed, float decay) =>
        (shake, begunAt) = ((shakes, amount * distance, speed, decay), Clock.Time);

    protected override void Enter(ref Placement placement)
    {
        float angle = (Clock.Time - begunAt) * shake.Speed;
        int done = (int)(angle / MathF.Tau);
        if (done >= shake.Count)
            return;
        var offset = shake.Reach * MathF.Sin(angle) * MathF.Pow(1 - shake.Decay, done);
        placement.WorldToScreen = Matrix3x2.CreateTranslation(offset) * placement.WorldToScreen;
    }
}
