/*
 * Connects obstacle templates and skeleton plans to the builders that make them. Fill() stores a
 * named template with its factory in each field of MyResources that it covers, and Register() adds
 * the plans for the orb and both eels to the catalogue. Building an eel looks its plan up there,
 * so Register() has to run before the first one is made.
 */
namespace Quorrel.Content;

/// <summary>The templates of the obstacles that draw themselves.</summary>
public sealed class ObstacleContent : IContentSet
{
    /// <summary>
    /// Each name serves as template name, sprite prefix and end of the skeleton key, so a change
    /// must match the art.
    /// </summary>
    const string Eel = "eel", IronEel = "iron-eel";

    public static void Fill(MyResources all)
    {
        all.obj_NT = new("keg", () => BlockContent.Keg("keg"));
        all.obj_NT2 = new("dark-keg", () => BlockContent.Keg("keg-dark"));
        all.obj_TM = new("safe", BlockContent.Safe);
        all.obj_CX = new("basket", BlockContent.Basket);
        all.obj_NW = new("hold", BlockContent.Hold);
        all.obj_Panzi = new("dresser", BlockContent.Dresser);
        all.obj_BLQ = new("cool-box", BlockContent.CoolBox);
        all.obj_Strawberry = new("tray", BlockContent.Tray);
        all.obj_TGH = new("barrel", BlockContent.Barrel);
        all.obj_BP = new("mine", ColourSlotContent.Mine);
        all.obj_YS = new("rack", ColourSlotContent.Rack);
        all.obj_D = new("lamp", ColourSlotContent.Lamp);
        all.obj_BZ = new("polyp", () => CreatureContent.Polyp("polyp", Palette.Foam));
        all.obj_BZ2 = new("pink-polyp", () => CreatureContent.Polyp("polyp-pink", Palette.Pink));
        // The type argument decides which Snake component the node holds, and the string which art
        // it wears.
        all.obj_DJ = new(Eel, () => CreatureContent.Eel<Obj_DJ>(Eel));
        all.obj_XDJ = new(IronEel, () => CreatureContent.Eel<Obj_XDJ>(IronEel));
        all.obj_WJJ = new("cannon", CannonContent.Cannon);
        all.obj_MQ = new("orb", ChargerContent.Orb);
        all.Obj_NG = new("turtle", () => ChargerContent.Staged<Obj_NG>("turtle"));
        all.Obj_YC = new("can", ChargerContent.Can);
        all.objMAOZI = new("hat", ChargerContent.Hat);
        all.Obj_E = new("postbox", ChargerContent.Postbox);
        all.Obj_GT = new("tin", ChargerContent.Tin);
        all.Obj_feid = new("submarine", ChargerContent.Submarine);
        all.Obj_Hdj = new("crab", ChargerContent.Crab);
    }

    public void Register()
    {
        Catalog.Add(AnimSkel123.Folder + ChargerContent.OrbSkeleton, ChargerContent.OrbRig);
        // The loop variable is new on each pass, so each factory keeps its own family even when
        // called later.
        foreach (string family in new[] { Eel, IronEel })
            Catalog.Add(AnimSkel123.Folder + family, () => CreatureContent.EelRig(family));
    }
}
