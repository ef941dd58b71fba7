namespace Quorrel.Game;

#pragma warning disable CS8981 // The name is fixed.
/// <summary>The card of the fish in focus, where it is fed.</summary>
public sealed class fishmanager : Component
{
    const float HungryFill = 0.2f;

    /// <summary>The bar that shows how full the fish is.</summary>
    public ImageView xuetiao = null!;

    /// <summary>Where the food falls.</summary>
    public Node weiyuobj = null!;

    public Label Agetext = null!;

    /// <summary>The feed button, and what stands in its place while the fish is full.</summary>
    public Node weiyuok = null!, weiyuno = null!;

    /// <summary>The falling food.</summary>
    SkeletonView? weiyuani;

    FishItem? shown;

    /// <summary>The bar's refill.</summary>
    Routine? mCoroutine;

    public static fishmanager? action { get => field.OrNull(); private set; }

    public void initFishmanager(FishItem obj)
    {
        shown = obj;
        Journal.Info(obj.Owned.Name);
        Agetext.Text = DataMathLangauge.Instance.GetKeyAndType("Level") + obj.Owned.Age;
        bool isHungry = obj.footstateCheck();
        (weiyuok.Active, weiyuno.Active) = (isHungry, !isHungry);
        // The refill that was begun for the fish before must not fill this one's bar.
        mCoroutine?.Stop();
        xuetiao.FillAmount = isHungry ? HungryFill : 1;
    }

    /// <summary>The feed button.</summary>
    public void clickweiyu()
    {
        AudioManage.Bt();
        if (shown.IsGone() || !shown.footstateCheck())
            return;
        var fish = shown.Owned;
        weiyuani ??= MakeFood();
        AudioManage.Play3DME("fishout");
        fish.NextFoot = Ulti.GetNowTime() + Ulti.fishweiyutime;
        weiyuani.Play(FishItem.Sprinkling);
        (weiyuok.Active, weiyuno.Active) = (false, true);
        foreach (var task in FeedingTask.All)
            task.CountFeeding();
        Agetext.Text = "Age " + ++fish.Age;
        shown.foodani();
        mCoroutine?.Stop();
        mCoroutine = Run(Refill());
        LevelSceneUI.instance?.resweiyubtn();
        LevelSceneUI.instance?.fishrenwuhongdianCheck();
    }

    /// <summary>Lets this fish go, and calls the next hungry one.</summary>
    public void clicknextadd()
    {
        AudioManage.Bt();
        LevelSceneUI.instance?.CloseYu();
        this.After(2, () => Fish.instance?.gonextadd());
    }

    /// <summary>The other arrow, which does the same.</summary>
    public void clicknextadd2() => clicknextadd();

    protected override void OnStart() => action = this;

    SkeletonView MakeFood()
    {
        var food = AnimSkel123.AttachSkeleton(weiyuobj, FishItem.FoodSkeleton);
        (food.SortingOrder, weiyuobj.Scale) = (1000, new(100, 100, 0));
        return food;
    }

    IEnumerator<Wait> Refill()
    {
        yield return Wait.Seconds(0.1f);
        while (xuetiao.FillAmount < 1)
        {
            xuetiao.FillAmount += 0.01f;
            yield return Wait.Seconds(0.02f);
        }
    }
}
