namespace Quorrel.Content;

/// <summary>Fish that face left, made of the sprites "body", "tail" and "fin" of one sheet.</summary>
public static class FishRig
{
    public static SkeletonPlan Clownfish => field ??= Build("rigs/clownfish/", tail: new(38, -1), fin: new(-4, -10));

    public static Clip Swim => new Clip("swim", 1.2f).Loop().Y("body", Curve.Wave(3)).Turn("body", Curve.Wave(3, lag: 0.25f))
        .Turn("tail", Curve.Wave(12, 2)).ScaleX("tail", Curve.Wave(0.2f, 2, 0.25f, around: 0.85f)).Turn("fin", Curve.Wave(24, 3));

    /// <summary>Starts mirrored and swings round: flip the view, then play this.</summary>
    public static Clip Turn => new Clip("turn", 0.35f).ScaleX("body", [-1, 1]).Turn("tail", [0, 30, -15, 0]).Y("body", [0, 6, 0]);

    public static Clip Eat => new Clip("eat", 0.9f).X("body", [0, 8, -18, -8, -14, 0]).Turn("body", [0, 6, -16, -6, -12, 0])
        .Squash("body", [1, 1.1f, 0.88f, 1.14f, 0.94f, 1]).Turn("tail", Curve.Wave(22, 4)).Turn("fin", Curve.Wave(30, 4));

    /// <param name="prefix">What the three sprites' names begin with.</param>
    /// <param name="tail">Where the tail's pivot sits on the body; likewise the fin's.</param>
    public static SkeletonPlan Build(string prefix, Vector2 tail, Vector2 fin) => new SkeletonPlan()
        .Part("tail", prefix + "tail", tail.X, tail.Y, "body")
        .Part("body", prefix + "body")
        .Part("fin", prefix + "fin", fin.X, fin.Y, "body")
        .With(Swim, Turn, Eat);
}
