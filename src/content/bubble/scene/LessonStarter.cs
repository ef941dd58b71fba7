namespace Quorrel.Content;

/// <summary>
/// Starts the lessons that the board leaves to its scene. Those of the buckets stay off, as no level enables a bucket.
/// </summary>
public sealed class LessonStarter : Component
{
    const float PointerSeconds = 5f;

    static readonly int[] ShotLessons = [6, 9, 16];

    protected override void OnStart() => Run(Teach(BubbleBoard.Guide!));

    static IEnumerator<Wait> Teach(GameGuid guide)
    {
        var pointer = guide.PointerAtProp;
        if (pointer is null && !ShotLessons.Contains(UserDataes.DB_SelectLevel))
            yield break;
        yield return Wait.Until(() => BubbleBoard.Director.initEnd);
        guide.InitMinGuid();
        if (pointer is null)
            yield break;
        // The button is pointed out while the words are up, and for a little while after.
        pointer.Active = true;
        guide.level_20_1Finger.Active = pointer == guide.CaiQiujiantou;
        yield return Wait.Until(() => BubbleBoard.Shooter.isShooting);
        guide.EndShootingStep();
        guide.UseProp();
        yield return Wait.Until(() => !BubbleBoard.Shooter.isShooting);
        guide.ShootBubbleEnd();
        yield return Wait.Seconds(PointerSeconds);
        guide.HidePointers();
    }
}
