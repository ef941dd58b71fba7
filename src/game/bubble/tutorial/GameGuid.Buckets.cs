namespace Quorrel.Game;

// The lessons of the bucket skills. Begin one only on a level that enables its buckets, or its lock never opens.
public sealed partial class GameGuid
{
    static readonly Dictionary<int, int[]> BucketsTaught = new()
    {
        [5] = [2],
        [8] = [3],
        [10] = [2, 3],
        [15] = [1],
        [17] = [1, 2, 3],
        [24] = [4],
        [25] = [1, 2, 3, 4],
    };

    /// <summary>The buckets.</summary>
    public Node gameobjskill1 = null!, gameobjskill2 = null!, gameobjskill3 = null!, gameobjskill4 = null!;

    /// <summary>The arrows at the buckets.</summary>
    public Node jiantouskill1 = null!, jiantouskill2 = null!, jiantouskill3 = null!, jiantouskill4 = null!;

    readonly HashSet<int> bucketsUsed = [];

    /// <summary>The first bucket has been used in this lesson; and so on.</summary>
    public bool skill1 => bucketsUsed.Contains(1);
    public bool skill2 => bucketsUsed.Contains(2);
    public bool skill3 => bucketsUsed.Contains(3);
    public bool skill4 => bucketsUsed.Contains(4);

    (Node Bucket, Node Circle, Node Arrow)[] Buckets => field ??=
    [
        (gameobjskill1, zhezhaoyuan1, jiantouskill1), (gameobjskill2, zhezhaoyuan2, jiantouskill2),
        (gameobjskill3, zhezhaoyuan3, jiantouskill3), (gameobjskill4, zhezhaoyuan4, jiantouskill4),
    ];

    /// <summary>A bucket has become full; any one moves the lesson on.</summary>
    public void SkillFull(int skillID)
    {
        if (steps != AfterFirstShot || !BucketsTaught.TryGetValue(level, out int[]? taught))
            return;
        steps = 3;
        Lock(DialogueAbove, textPart: 1);
        zhezhao.Active = true;
        foreach (int bucket in taught)
        {
            Offer(bucket, true);
            Buckets[bucket - 1].Circle.Position = Buckets[bucket - 1].Bucket.Position;
        }
        if (level == 10)
            GameScene.Full4();
    }

    public void UseSkill(int skillID)
    {
        if (steps == 3 && BucketsTaught.TryGetValue(level, out int[]? taught))
            TickOff(taught is [var only] ? only : skillID);
    }

    /// <summary>The second part of level 15's lesson: one more shot.</summary>
    public void InitLevel15_5()
    {
        steps = 5;
        SetUseFalse();
        ShowGuidObj();
        shootBubble = jiantouup.Active = true;
    }

    void Offer(int bucket, bool isOffered) =>
        useSkill[bucket - 1] = Buckets[bucket - 1].Arrow.Active = Buckets[bucket - 1].Circle.Active = isOffered;

    void TickOff(int bucket)
    {
        bucketsUsed.Add(bucket);
        Offer(bucket, false);
        if (BucketsTaught[level].All(bucketsUsed.Contains))
            SkillOver();
    }

    void SkillOver()
    {
        steps++;
        zhezhao.Active = duihuaObj.Active = false;
        this.After(1.3f, Release);
    }
}
