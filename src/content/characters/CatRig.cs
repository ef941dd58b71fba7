/*
 * Plans the cat's skeleton, the tree of named parts that the clips move. Build makes it in two
 * forms, Data with a fixed collar and Pet with the wardrobe, each on its first read and then kept,
 * so all readers share one plan. Inside Build, the order of the Add calls is the order of painting
 * from back to front, while the parent's name decides what a part moves with. A parent may be
 * added after its child, as the body is after the tail.
 */
namespace Quorrel.Content;

/// <summary>The ginger cat: about 300 by 360 design pixels, sitting on its origin.</summary>
public static partial class CatRig
{
    const string Art = "rigs/cat/";

    static readonly (string Name, int Sign)[] Sides = [("left", -1), ("right", 1)];

    /// <summary>The cat in its collar.</summary>
    public static SkeletonPlan Data => field ??= Build(withWardrobe: false);

    /// <summary>The pet, whose default skin holds every hat, neck piece, outfit and dirt mark, for its avatar to blank.</summary>
    public static SkeletonPlan Pet => field ??= Build(withWardrobe: true);

    /// <summary>
    /// The slots that the avatar fills or blanks; each one's picture is in the default skin of <see cref="Pet"/>.
    /// </summary>
    public static IEnumerable<string> WardrobeSlots => Wardrobe.Select(item => item.Slot);

    /// <summary>
    /// Over names the part that an item is painted straight after, and Parent the one it moves
    /// with. They can differ: the cape comes right after the shadow, so behind the body, yet
    /// follows the body. Items over the same part keep the order of these rows, which puts dirt
    /// under the suit and the boots. Over must name a part that goes through Add, or the slot is
    /// never made.
    /// </summary>
    static (string Slot, string Sprite, string Over, string Parent, float X, float Y)[] Wardrobe =>
    [
        ("yifu2-1", "cape", "shadow", "body", 0, 0),
        ("wd1", "dirt-1", "body", "body", 10, 34), ("wd2", "dirt-2", "body", "body", -14, 62),
        ("yifu2-2", "suit", "body", "body", 0, 0), ("yifu1_1", "shirt", "body", "body", 0, 0),
        ("bozi1", "neck-1", "body", "body", 0, 124), ("bozi2", "neck-2", "body", "body", 0, 124),
        ("bozi3", "neck-3", "body", "body", 0, 124),
        ("wd3", "dirt-2", "foot-left", "foot-left", -6, 4), ("yifu1_4", "boot", "foot-left", "foot-left", 0, 0),
        ("wd4", "dirt-2", "foot-right", "foot-right", 8, 4), ("yifu1_5", "boot", "foot-right", "foot-right", 0, 0),
        ("wd5", "dirt-2", "tail-tip", "tail-tip", 3, 8),
        ("wd6", "dirt-1", "head", "head", 62, 132), ("wd7", "dirt-1", "head", "head", -76, 30),
        ("wd8", "dirt-2", "head", "head", 78, 28), ("wd9", "dirt-2", "head", "head", -52, 134),
        ("maozi1", "hat-1", "head", "crown", 0, 0), ("maozi2", "hat-2", "head", "crown", 0, 0),
        ("maozi3", "hat-3", "head", "crown", 0, 0), ("maozi4", "hat-4", "head", "crown", 0, 0),
        ("yifu1_2", "sleeve", "arm-left", "arm-left", 0, 0),
        ("wd10", "dirt-2", "arm-right", "arm-right", 0, -40), ("yifu1_3", "sleeve", "arm-right", "arm-right", 0, 0),
    ];

    static SkeletonPlan Build(bool withWardrobe)
    {
        // These three have no picture. They are joints, so that one curve on the face carries
        // eyes, mouth, brows and tears along.
        var cat = new SkeletonPlan().Part("hips", null).Part("face", null, 0, 80, "head")
            .Part("crown", null, 0, 166, "head", turn: -5);
        Add("shadow", "shadow", 0, 4, SkeletonPlan.Root);
        Add("tail", "tail", 64, 28, "body");
        Add("tail-tip", "tail-tip", 78, 36, "tail");
        Add("body", "body", 0, 16, "hips");
        // The pet gets the same picture in the same place from its slot "bozi1", which the avatar
        // can blank; a fixed collar would stay under every neck piece.
        if (!withWardrobe)
            Add("collar", "neck-1", 0, 124, "body");
        AddPair("foot", 54, 20, "hips");
        AddPair("ear", 68, 144, "head", mirrored: true);
        Add("head", "head", 0, 124, "body");
        AddPair("eye", 50, 6, "face");
        Add("mouth", "smile", 0, 0, "face");
        AddPair("brow", 52, 48, "face", mirrored: true, hidden: true);
        AddPair("tear", 62, -30, "face", hidden: true);
        AddPair("heart", 120, 150, "head", hidden: true);
        cat.Part("biscuit", Art + "biscuit", 0, 84, "body", hidden: true);
        // Last of the body's parts, so that the paws pass in front of the face and the biscuit.
        AddPair("arm", 58, 88, "body", turn: -18);
        return WithBathThings(cat).With(Idle, Wave, Cheer, Throw, Worried, Sad).With(PetClips);

        void AddPair(string name, float x, float y, string parent, float turn = 0, bool mirrored = false, bool hidden = false)
        {
            // Takes the right side's numbers and negates x and turn for the left: the arm's 58 and
            // -18 become -58 and 18. When mirrored, only the right picture is flipped.
            foreach (var (side, sign) in Sides)
                Add($"{name}-{side}", name, sign * x, y, parent, sign * turn, mirrored && sign > 0, hidden);
        }

        void Add(string name, string sprite, float x, float y, string parent, float turn = 0, bool mirrored = false,
            bool hidden = false)
        {
            cat.Part(name, Art + sprite, x, y, parent, turn, mirrored: mirrored, hidden: hidden);
            foreach (var item in Wardrobe.Where(item => withWardrobe && item.Over == name))
                cat.Part(item.Slot, Art + item.Sprite, item.X, item.Y, item.Parent);
        }
    }

    /// <summary>
    /// Tub, side foam and bubbles hang from "bath", so hiding or showing that one part does for
    /// them. The top foam hangs from the head, to move with it, and therefore needs its own hidden
    /// flag and its own Show in the clip.
    /// </summary>
    static SkeletonPlan WithBathThings(SkeletonPlan cat) => cat
        .Part("bath", null, hidden: true)
        .Part("foam-left", Art + "foam", -84, 88, "bath")
        .Part("foam-right", Art + "foam", 84, 88, "bath", mirrored: true)
        .Part("tub", Art + "tub", 0, 0, "bath")
        .Part("foam-top", Art + "foam", 0, 170, "head", scale: 1.2f, hidden: true)
        .Part("bubble-left", "fx/bubble", -135, 110, "bath", scale: 0.7f)
        .Part("bubble-right", "fx/bubble", 140, 110, "bath", scale: 0.5f);
}
