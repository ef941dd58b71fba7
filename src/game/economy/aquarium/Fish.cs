namespace Quorrel.Game;

/// <summary>The aquarium on the lobby's home page.</summary>
public sealed class Fish : Component
{
    const string ConvertedKey = "qorldbfirstsetold";

    /// <summary>
    /// The fish of a kind look alike, and a crowd of them is a blur that costs a frame dear, so only this many of a kind
    /// swim in view at once: the latest to be bought, tapped or hungry. The latest of a kind swims in front, the other
    /// further back.
    /// </summary>
    public const int ShownOfAKind = 2;

    /// <summary>A template for each species, named after its skeleton.</summary>
    public Template[] FishItem = null!;

    /// <summary>The live fish, in the order in which they came.</summary>
    public readonly List<FishItem> FishItems = [];

    /// <summary>The fish in view of each kind, the longest shown first.</summary>
    readonly Dictionary<int, List<FishItem>> shown = [];

    public static Fish? instance { get => field.OrNull(); private set; }

    /// <summary>Adds a bought fish of kind <paramref name="i"/> with the copy number <paramref name="cindex"/>.</summary>
    public void Add(int i, int cindex)
    {
        var fish = new OwnedFish(i, cindex);
        fish.addNewFish();
        Show(Spawn(fish), fromTheSide: true);
    }

    /// <summary>
    /// Brings a fish into view, where it is or from beyond a side, and sends the rest of its kind back; the one of them
    /// that has been in view the longest goes out of it, unless it is in focus.
    /// </summary>
    public void Show(FishItem fish, bool fromTheSide = true)
    {
        if (!shown.TryGetValue(fish.Owned.Kind, out var ofItsKind))
            shown[fish.Owned.Kind] = ofItsKind = [];
        ofItsKind.Remove(fish);
        foreach (var other in ofItsKind)
            other.IsFar = true;
        ofItsKind.Add(fish);
        if (!fish.IsShown || fish.IsFar)
            fish.Node.BringToFront();
        fish.IsFar = false;
        fish.Appear(fromTheSide);
        var focused = LevelSceneUI.instance?.currentYuItem;
        while (ofItsKind.Count > ShownOfAKind && ofItsKind.FirstOrDefault(other => other != focused) is { } oldest)
        {
            ofItsKind.Remove(oldest);
            oldest.Disappear();
        }
    }

    /// <summary>Whether any fish is hungry.</summary>
    public bool getweiyuyoumeiyou() => FishItems.Any(fish => fish.footstateCheck());

    /// <summary>Focuses on the first hungry fish, or else on the first.</summary>
    public void goweiyu()
    {
        // The icon bar may have hidden the aquarium, and a drag does not bring it back.
        Node.Active = true;
        var live = FishItems.Where(fish => fish.IsAlive());
        (live.FirstOrDefault(fish => fish.footstateCheck()) ?? live.FirstOrDefault())?.zheng();
    }

    /// <summary>Goes on to the next fish, unless the player has turned to another page meanwhile.</summary>
    public void gonextadd()
    {
        if (LevelSceneUI.instance?.levelScrollView.GetPageNum == LobbyPage.Home)
            goweiyu();
    }

    protected override void OnCreate() => instance = this;

    // Hiding the aquarium ends its routines.
    protected override void OnActivate() => Run(ShowHunger());

    protected override void OnStart()
    {
        ConvertCounts();
        foreach (var fish in OwnedFish.All)
            Spawn(fish);
        foreach (var ofAKind in FishItems.GroupBy(fish => fish.Owned.Kind))
        {
            foreach (var fish in ofAKind.TakeLast(ShownOfAKind))
                Show(fish, fromTheSide: false);
        }
        // The lobby starts first, when there are no fish to ask yet.
        LevelSceneUI.instance?.resweiyubtn();
    }

    /// <summary>Older saves hold only a count for each species.</summary>
    void ConvertCounts()
    {
        if (Prefs.GetInt(ConvertedKey) != 0)
            return;
        for (int kind = 0; kind < FishItem.Length; kind++)
        {
            for (int copy = 0; copy < UserDataes.DB_FishCount(kind); copy++)
                new OwnedFish(kind, copy).addNewFish();
        }
        Prefs.SetInt(ConvertedKey, 1);
    }

    FishItem Spawn(OwnedFish owned)
    {
        var fish = FishItem[owned.Kind].Spawn().Need<FishItem>();
        FishItems.Add(fish);
        fish.Init(owned.Kind, owned.Copy);
        return fish;
    }

    IEnumerator<Wait> ShowHunger()
    {
        yield return Wait.Seconds(1);
        FishItem[] snapshot = [.. FishItems];
        while (true)
        {
            LevelSceneUI.instance?.resweiyubtn();
            foreach (var fish in snapshot)
            {
                if (fish.footstate())
                    yield return Wait.Seconds(2);
            }
            yield return Wait.Seconds(10);
        }
    }
}
