namespace Quorrel.Game;

/// <summary>The aquarium on the lobby's home page.</summary>
public sealed class Fish : Component
{
    const string ConvertedKey = "qorldbfirstsetold";

    /// <summary>A template for each species, named after its skeleton.</summary>
    public Template[] FishItem = null!;

    /// <summary>The live fish, in the order in which they came.</summary>
    public readonly List<FishItem> FishItems = [];

    public static Fish? instance { get => field.OrNull(); private set; }

    /// <summary>Adds a bought fish of kind <paramref name="i"/> with the copy number <paramref name="cindex"/>.</summary>
    public void Add(int i, int cindex)
    {
        var fish = new OwnedFish(i, cindex);
        fish.addNewFish();
        Spawn(fish);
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

    void Spawn(OwnedFish owned)
    {
        var fish = FishItem[owned.Kind].Spawn().Need<FishItem>();
        FishItems.Add(fish);
        fish.Init(owned.Kind, owned.Copy);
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
