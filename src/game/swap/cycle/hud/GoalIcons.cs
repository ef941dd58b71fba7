/*
 * Turns a goal key into its counter picture by trying the item art first, then the fixed pictures,
 * and last the data tables, whose type number picks the image.
 */
namespace Quorrel.Game;

/// <summary>The picture on the counter of each goal key.</summary>
public static class GoalIcons
{
    /// <summary>
    /// Indexes into two picture sets: SandTile goes to GetDownImg, the other two to GetObjImg, so
    /// they are not interchangeable.
    /// </summary>
    const int SandTile = 8, LitLantern = 134, Urn = 51;

    /// <summary>
    /// A key named in neither switch is looked up as an object, so a new goal whose picture lies
    /// elsewhere needs its own case.
    /// </summary>
    public static Sprite Of(string key)
    {
        var art = MyResources.instance;
        return ItemOf(key) is { } index ? art.R4SPrites[index] : key switch
        {
            "NDD1" => art.GetDownImg(SandTile),
            "NDL1" => art.GetObjImg(LitLantern),
            "NHP1" or "NHP2" => art.GetObjImg(Urn),
            "NHTOP" or "NWK" => art.GetTopImg(DataGameTop.Instance.GetKeyAndType_Int(key, DataGameTopType.type)),
            "NDC1" or "NDC2" or "NZC1" => art.GetDownImg(DataGameDown.Instance.GetKeyAndType_Int(key, DataGameDownType.type)),
            _ => art.GetObjImg(DataGameObj.Instance.GetKeyAndType_Int(key, DataGameObjType.type)),
        };
    }

    /// <summary>
    /// Null sends the key on to the second switch: "NDJ3" ends here with Eel, while "NHP2" gives
    /// null and gets Urn there.
    /// </summary>
    static int? ItemOf(string key) => key switch
    {
        "NPANZI" => ItemSprite.Plate,
        "NE" => ItemSprite.Letter,
        "NTM" => ItemSprite.Safe,
        "NYS" => ItemSprite.Flask,
        "NCX" => ItemSprite.Basket,
        "NZZ1" => ItemSprite.Pearl,
        "NXN" => ItemSprite.Anchor,
        "NDJ1" or "NDJ2" or "NDJ3" or "NDJ4" => ItemSprite.Eel,
        "NBZ" or "NBZ2" => ItemSprite.Polyp,
        "NXDJ1" or "NXDJ2" or "NXDJ3" or "NXDJ4" => ItemSprite.IronEel,
        "NCD1" or "NCD2" or "NCD3" or "NCD4" or "NCD5" => ItemSprite.Angler,
        "NNT" or "NNT2" => ItemSprite.Keg,
        "NBP" => ItemSprite.Mine,
        "NNW" => ItemSprite.Hold,
        "NBS1" => ItemSprite.Crystal,
        "NGT" => ItemSprite.Sardine,
        "NHDJ1" => ItemSprite.Crab,
        "NYZ" => ItemSprite.Seahorse,
        _ => null,
    };
}
