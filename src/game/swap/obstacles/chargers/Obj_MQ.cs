/*
 * Counts hits in Add and, when the stages run out, runs ClearColour as a routine over several
 * frames. That routine marks its targets, sends a beam to each in turn, waits, then strikes them
 * together and destroys the beams. While skillIng is set, further hits are dropped without being
 * counted, so line_Objs holds the beams of one clear at a time.
 */
using static Quorrel.Game.SwapBoard;

namespace Quorrel.Game;

/// <summary>The orb, "MQ", which clears a colour on its fourth hit and on every third after that.</summary>
public sealed class Obj_MQ : Obstacle
{
    const int Stages = 3, FirstColourFound = -1;

    /// <summary>One beam.</summary>
    public Template line_Script = null!;

    /// <summary>Gets the skeleton that has its name.</summary>
    public Node currentAnimObj = null!;

    /// <summary>The stage.</summary>
    public int number;

    /// <summary>A clear is under way.</summary>
    public bool skillIng;

    /// <summary>The beams of that clear.</summary>
    readonly List<Node> line_Objs = [];

    SkeletonView currentAnim => field ??= AnimSkel123.AttachSkeleton(currentAnimObj, currentAnimObj.Name);

    public void Init() => currentAnim.Play("s1loop", loop: true);

    /// <summary>Counts a hit; true when it starts a clear.</summary>
    public bool Add()
    {
        if (skillIng)
            return false;
        // From 0, hits one to three show stages 1 to 3 and the fourth makes 4, which fires and
        // resets to 1; the next two show 2 and 3, and the third fires again.
        bool fires = ++number > Stages;
        if (fires)
        {
            number = 1;
            Run(ClearColour());
        }
        currentAnim.Play($"s{number}up");
        currentAnim.Queue($"s{number}loop", loop: true);
        return fires;
    }

    IEnumerator<Wait> ClearColour()
    {
        skillIng = true;
        var found = Ulti.GetObj_C_Skill(FirstColourFound);
        // Marked before the first pause, since Conversion.Suits accepts only ObjState.None and a
        // flyer landing meanwhile must not change a target.
        found.ForEach(target => target.data.objState = ObjState.WaitRemove);
        var targets = found.ConvertAll(target => new HeldPiece(target));
        foreach (var target in targets)
        {
            if (target.Piece is { } piece)
                SendBeam(piece);
            yield return Wait.Seconds(0.1f);
        }
        AudioManage.Play3DME("magic_double");
        yield return Wait.Seconds(1.5f);
        // Read again after the waits, so that targets gone since then are left out.
        Strike([.. targets.Select(target => target.Piece).OfType<Obj>()]);
        yield return Wait.EndOfFrame;
        Effects.FxEndRemoveObj();
        AudioManage.Play3DME("magic_self_blast");
        line_Objs.ForEach(beam => beam.Destroy());
        line_Objs.Clear();
        skillIng = false;
    }

    void SendBeam(Obj target)
    {
        var start = Node.Position - Vector3.UnitZ;
        var beam = line_Script.Spawn(Node, start);
        beam.Need<FX_C_Skill_Line>().Init(target, start.Z, SkillType.None);
        line_Objs.Add(beam);
    }

    void Strike(List<Obj> targets)
    {
        if (targets.Count == 0)
            return;
        int wave = Removal.GetRemoveNumber();
        targets.ForEach(target => target.SetRemoveStr(wave));
        Removal.SetDownAffect(targets.ConvertAll(target => target.data.pos), [Piece.data.pos]);
        targets.ForEach(target => Specials.RemoveObj(target, null, SkillType.None, "0"));
    }
}
