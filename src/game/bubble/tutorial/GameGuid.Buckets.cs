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
    public Node[] gameobjskill = [];

    /// <summary>The arrows at the buckets.</summary>
    public Node[] jiantouskill = [];

    readonly HashSet<int> bucketsUsed = [];

    /// <summary>A bucket has become full; any one moves the lesson on.</summary>
    public void SkillFull(int skillID)
    {
        if (steps != 2 || !BucketsTaught.TryGetValue(level, out int[]? taught))
            return;
        steps = 3;
        Lock(DialogueAbove, textPart: 1);
        zhezhao.Active = true;
        foreach (int bucket in taught)
        {
            Offer(bucket, true);
            zhezhaoyuan[bucket - 1].Position = gameobjskill[bucket - 1].Position;
        }
        if (level == 10)
            GameScene.Full4();
    }

    public void UseSkill(int skillID)
    {
        if (steps != 3 || !BucketsTaught.TryGetValue(level, out int[]? taught))
            return;
        int bucket = taught is [var only] ? only : skillID;
        bucketsUsed.Add(bucket);
        Offer(bucket, false);
        if (taught.All(bucketsUsed.Contains))
            SkillOver();
    }

    /// <summary>The second part of level 15's lesson: one more shot.</summary>
    public void InitLevel15_5()
    {
        steps = 5;
        SetUseFalse();
        guidGameObj.Active = shootBubble = jiantouup.Active = true;
    }

    void Offer(int bucket, bool isOffered) =>
        useSkill[bucket - 1] = jiantouskill[bucket - 1].Active = zhezhaoyuan[bucket - 1].Active = isOffered;

    void SkillOver()
    {
        steps++;
        zhezhao.Active = duihuaObj.Active = false;
        this.After(1.3f, Release);
    }
}
