namespace Quorrel.Game;

/// <summary>The pet as it is seen: a skeleton dressed in what the player chose, and dirty until the day's bath.</summary>
public sealed class MySkin : Component
{
    public const int Hat = 0, NeckPiece = 1, Outfit = 2;

    const int DirtMarks = 10, Voices = 3;

    /// <summary>The slots of the two outfits' pieces.</summary>
    public static readonly string[] FirstOutfitSlots = ["yifu1_1", "yifu1_2", "yifu1_3", "yifu1_4", "yifu1_5"],
        SecondOutfitSlots = ["yifu2-1", "yifu2-2"];

    /// <summary>The worn hat, neck piece and outfit; 0 for none.</summary>
    public int _maozi, _weijing, _yifu;

    /// <summary>The hats and the neck pieces by their numbers, which begin at 1.</summary>
    public Sprite[] maozis = null!, weijings = null!;

    /// <summary>The pieces of the two outfits.</summary>
    public Sprite[] yifu_1 = null!, yifu_2 = null!;

    public SkeletonView skeleton = null!;

    /// <summary>It stands on the win screen; it is a still picture in the interface; it stands on a board.</summary>
    public bool iswinpanel, isui, isgamein;

    /// <summary>The number of the last eating voice.</summary>
    int isound = 1;

    /// <summary>Voices take turns: 1, 2, 3, 1.</summary>
    public static int VoiceAfter(int last) => last < Voices ? last + 1 : 1;

    /// <summary>Puts an item on, or takes it off if it is worn.</summary>
    public void SetSkin(int type, int index)
    {
        if (type is Hat or NeckPiece or Outfit)
        {
            ref int worn = ref type == Hat ? ref _maozi : ref type == NeckPiece ? ref _weijing : ref _yifu;
            worn = UserDataes.DB_CatSkin(type, worn == index ? 0 : index, isSave: true);
        }
        GetSkin();
    }

    /// <summary>The default skin holds the whole wardrobe and the dirt, so all that is not worn must be blanked.</summary>
    public void GetSkin()
    {
        var skin = new Skin("my custom skin");
        if (!quorrelpindleSDK.Instance.getxizao())
        {
            for (int mark = 1; mark <= DirtMarks; mark++)
                skin.Put("wd" + mark, Sprite.Blank);
        }
        PutOneOf(skin, "maozi", maozis, _maozi);
        PutOneOf(skin, "bozi", weijings, _weijing);
        PutOutfit(skin, SecondOutfitSlots, yifu_2, _yifu == 2);
        PutOutfit(skin, FirstOutfitSlots, yifu_1, _yifu == 1);
        skeleton.Skin = skin;
    }

    /// <summary>Starts afresh from the save.</summary>
    public void clear()
    {
        _maozi = UserDataes.DB_CatSkin(Hat);
        _weijing = UserDataes.DB_CatSkin(NeckPiece);
        _yifu = UserDataes.DB_CatSkin(Outfit);
        GetSkin();
        var idle = iswinpanel ? CatAnimName.clickfly : isgamein ? CatAnimName.gamedaiji : CatAnimName.daiji;
        if (iswinpanel || isgamein || !isui)
            skeleton.Play($"{idle}", loop: true);
    }

    public void ClickFood()
    {
        if (isui)
            return;
        isound = VoiceAfter(isound);
        AudioManage.Play3DME("chi" + isound);
        CatTaskManager.instance?.PlayCat();
        Perform(CatAnimName.chidongxi);
    }

    public void ClickPlay()
    {
        if (isui)
            return;
        CatPanel.thiss?.zysound();
        CatTaskManager.instance?.PlayCat();
        Perform(CatAnimName.clickfly);
    }

    /// <summary>Plays a clip once, and then idles.</summary>
    public void Perform(CatAnimName clip)
    {
        skeleton.Play($"{clip}");
        skeleton.Queue(nameof(CatAnimName.daiji), loop: true);
    }

    protected override void OnStart() => clear();

    static void PutOneOf(Skin skin, string slotPrefix, Sprite[] items, int worn)
    {
        for (int item = 1; item < items.Length; item++)
            skin.Put(slotPrefix + item, item == worn ? items[item] : Sprite.Blank);
    }

    static void PutOutfit(Skin skin, string[] slots, Sprite[] pieces, bool isWorn)
    {
        foreach (var (slot, piece) in slots.Zip(pieces))
            skin.Put(slot, isWorn ? piece : Sprite.Blank);
    }
}
