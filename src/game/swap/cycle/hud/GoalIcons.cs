namespace Quorrel.Game;

/// <summary>The picture on the counter of each goal key.</summary>
public static class GoalIcons
{
    const int SandTile = 8, LitLantern = 134, Urn = 51;

    public static Sprite Of(string key)
    {
        var art = MyResources.instance;
        return ItemIndexOf(key) is { } index ? art.R4SPrites[index] : key switch
        {
            "NDD1" => art.GetDownImg(SandTile),
            "NDL1" => art.GetObjImg(LitLantern),
            "NHP1" or "NHP2" => art.GetObjImg(Urn),
            "NHTOP" or "NWK" => art.GetTopImg(DataGameTop.Instance.GetKeyAndType_Int(key, DataGameTopType.type)),
            "NDC1" or "NDC2" or "NZC1" => art.GetDownImg(DataGameDown.Instance.GetKeyAndType_Int(key, DataGameDownType.type)),
            _ => art.GetObjImg(DataGameObj.Instance.GetKeyAndType_Int(key, DataGameObjType.type)),
        };
    }

    static int? ItemIndexOf(string key) => key switch
    {
        "NPANZI" => 0,
        "NE" => 1,
        "NTM" => 2,
        "NYS" => 3,
        "NCX" => 4,
        "NZZ1" => 6,
        "NXN" => 7,
        "NDJ1" or "NDJ2" or "NDJ3" or "NDJ4" => 8,
        "NBZ" or "NBZ2" => 11,
        "NXDJ1" or "NXDJ2" or "NXDJ3" or "NXDJ4" => 12,
        "NCD1" or "NCD2" or "NCD3" or "NCD4" or "NCD5" => 13,
        "NNT" or "NNT2" => 14,
        "NBP" => 15,
        "NNW" => 16,
        "NBS1" => 17,
        "NGT" => 18,
        "NHDJ1" => 19,
        "NYZ" => 20,
        _ => null,
    };
}
