/*
 * Builds obstacles that stay in place and change their look as they charge, open or close.
 * Staged() and Emitter() are the shared builders; the public methods call them with art names and
 * an idle clip, or assemble a node of their own. Clips reach a picture through Figure and the
 * sprite's name, because Part() names the node after its sprite. The orb differs: its node refers
 * to a skeleton by name, and OrbRig() supplies the plan registered under that name.
 */
using static Quorrel.Content.ObstacleParts;

namespace Quorrel.Content;

/// <summary>The obstacles that stay on the board and give something off: chargers, emitters and the crab.</summary>
static class ChargerContent
{
    /// <summary>
    /// Also the end of the catalogue key under which OrbRig() is registered, so both must use this
    /// constant.
    /// </summary>
    public const string OrbSkeleton = "orb";

    /// <summary>
    /// Needs art numbered 1 to 3 for the family. Stage 1 lies at index 0 of splist and is also the
    /// picture shown at first.
    /// </summary>
    public static Node Staged<T>(string family) where T : StagedCharger, new() => new Node().Holding<T>(charger =>
    {
        charger.splist = [.. Enumerable.Range(1, 3).Select(stage => SwapArt.Device($"{family}-{stage}"))];
        var clips = new ClipSet(Breathing(2.4f), Jolt(0.2f), Leap(StagedCharger.FireClip))
            .After(Obstacle.HitClip).After(StagedCharger.FireClip);
        return [charger.Body(clips, Part($"{family}-1").Bind(out charger.ngimg))];
    });

    public static Node Can() => Staged<Obj_YC>("can").Set<Obj_YC>(can => can.sprout = SwapArt.Device("sprout"));

    public static Node Hat() => new Node().Holding<obj_maozi>(hat =>
    {
        // Indices 0 to 3 are the numbered looks, and 4 is the closed hat. All start hidden, and
        // the sparkles hang under index 3 to go with that look.
        hat.stateobj = [.. Numbered("hat", 4), Part("hat-closed")];
        foreach (var look in hat.stateobj)
            look.Hidden().Playing(Motions.Squash(0.25f));
        hat.stateobj[3].With(Effect(Fx.Sparkles(Palette.Purple, 120)));
        return [hat.Body(new ClipSet(Breathing(2.8f)), hat.stateobj)];
    });

    public static Node Orb() => new Node().Holding<Obj_MQ>(orb =>
    {
        orb.line_Script = new("orb-beam", ColourBombEffects.Beam);
        return [orb.Body(new Node(OrbSkeleton).Bind(out orb.currentAnimObj))];
    });

    public static SkeletonPlan OrbRig()
    {
        var rig = new SkeletonPlan().Part("halo", "fx/glow", y: 8, scale: 0.9f, color: Fx.Gold).Part("orb", Sheet + "orb-1");
        for (int stage = 1; stage <= 3; stage++)
        {
            // Merged into both clips of the stage, so that either one sets the right picture
            // whatever played before.
            var look = new Clip("look", 1).Frames("orb", $"{Sheet}orb-{stage}");
            // Higher stages throb harder and faster. Stage 1 pulses by 0.02 over 2 seconds with
            // the halo peaking at a third; stage 3 by 0.06 over 0.67 seconds with a full halo.
            rig.With(
                Motions.Squash(0.25f, target: "orb").And(look).Scale("halo", [1, 1.8f, 1]).As($"s{stage}up"),
                Motions.Pulse(0.02f * stage, 2f / stage, "orb").And(look).Alpha("halo", [0, stage / 3f, 0]).As($"s{stage}loop"));
        }
        return rig;
    }

    public static Node Postbox() =>
        Emitter<Obj_EScript>("postbox", open: "postbox-open", closed: "postbox-closed", Breathing(3.2f));

    public static Node Tin() => Emitter<obj_GT>("tin", open: "tin-open", closed: "tin-open", Breathing(3f));

    /// <summary>
    /// One picture serves as shut, open and closed, so only the movement tells the states apart.
    /// </summary>
    public static Node Submarine() =>
        Emitter<ob_feid>("submarine", open: "submarine", closed: "submarine", Motions.Bob(3, 2.2f, Figure));

    public static Node Crab() => new Node().Holding<Obj_HDJ>(crab =>
    {
        const string shell = "hermit-hidden", path = $"{Figure}/{shell}";
        var clips = ClipSet.AtRest(
                Leap("come-out").Frames(path, Sheet + "hermit-out"),
                Motions.Sway(6, 1.1f, Figure).As("out").Frames(path, Sheet + "hermit-out"),
                Jolt(0.25f, "hide"))
            .On("open", "come-out").After("come-out", "out").Off("open", "hide");
        return [crab.Body(clips, Part(shell)).Bind(out crab.openanibg), Mouth(crab)];
    });

    /// <summary>
    /// The shut picture names the node, and the clips swap sprites on that same node. The idle clip
    /// sets no sprite.
    /// </summary>
    static Node Emitter<T>(string shut, string open, string closed, Clip idle) where T : CardEmitter, new() =>
        new Node().Holding<T>(emitter =>
        {
            string path = $"{Figure}/{shut}";
            var clips = new ClipSet(idle, Leap("open").Frames(path, Sheet + open),
                    Jolt(0.2f, "close").Frames(path, Sheet + open, Sheet + closed))
                .On("open", "open").After("open").On("close", "close");
            return [emitter.Body(clips, Part(shut)).Bind(out emitter.openanibg), Mouth(emitter)];
        });

    static Node Mouth(CardSource source) => new Node("Mouth").Placed(0, 14).Bind(out source.paopao);

    /// <summary>
    /// Starts and ends at scale 1 and height 0, so it joins a resting pose without a jump.
    /// </summary>
    static Clip Leap(string name) =>
        new Clip(name, 0.55f).Squash(Figure, [1, 0.72f, 1.25f, 1, 0.9f, 1]).Y(Figure, [0, -8, 14, 8, -2, 0]);
}
