namespace Quorrel.Game;

/// <summary>The popup in which stars are spent on the lobby's scene.</summary>
public sealed class StarMapPanel : MyUIBase
{
    /// <summary>The next steps.</summary>
    public starMap1obj[] starMap1objList = new starMap1obj[3];

    /// <summary>The chest's button, and the one that leads to the next scene.</summary>
    public Node openbox = null!, UnMapObj = null!;

    /// <summary>The notice that the last scene is complete.</summary>
    public Node witeupdateobj = null!;

    public ImageView lineImage = null!;
    public Label Linetext = null!;

    /// <summary>The steps' pictures in each scene.</summary>
    public Sprite[] mapicon1 = null!, mapicon2 = null!, mapicon3 = null!;

    /// <summary>The stars in hand.</summary>
    public Label nowstar = null!;

    /// <summary>A flying star; it sets out from the template's home.</summary>
    public Template flystart = null!;

    /// <summary>Where the stars land in each scene.</summary>
    public Node[] Tostart = new Node[Decoration.MapCount];

    /// <summary>The count that is shown while stars fly.</summary>
    public int intcount;

    /// <summary>Whether a step may be clicked.</summary>
    public bool clickstate = true;

    public static StarMapPanel? action { get => field.OrNull(); private set; }

    public override void Show(object[] args)
    {
        action = this;
        base.Show(args);
        Linetext.Text = "%" + Decoration.StepsDone * 100 / Decoration.StepsPerMap;
        lineImage.FillAmount = (float)Decoration.StepsDone / Decoration.StepsPerMap;
        ShowSteps();
        openbox.Active = Decoration.IsComplete && !Decoration.ChestIsOpened;
        UnMapObj.Active = Decoration.ChestIsOpened && !Decoration.IsLastMap;
        witeupdateobj.Active = Decoration.ChestIsOpened && Decoration.IsLastMap;
        clickstate = true;
        ShowStars(UserDataes.DB_NewStar);
    }

    public void ShowStars(int count) => nowstar.Text = $"{intcount = count}";

    /// <summary>The chest counts as taken only once it has paid, so closing it unopened forfeits nothing.</summary>
    public void OpenBox()
    {
        Close();
        MyUiManager.OpenUI<KeyBoxPanel>((Action)(() => Decoration.ChestIsOpened = true));
    }

    /// <summary>Moves on to the next scene.</summary>
    public void ClickUnMap()
    {
        AudioManage.PlayME("cheer");
        (Decoration.ChestIsOpened, Decoration.StepsDone) = (false, 0);
        Decoration.Map++;
        Close();
        Transition.LoadLevel(SceneType.QuorrelMap);
    }

    void ShowSteps()
    {
        var icons = Decoration.Map switch { 0 => mapicon1, 1 => mapicon2, _ => mapicon3 };
        for (int i = 0; i < starMap1objList.Length; i++)
        {
            int step = Decoration.StepsDone + i;
            starMap1objList[i].Node.Active = step < Decoration.StepsPerMap;
            if (step < Decoration.StepsPerMap)
                starMap1objList[i].ShowStep(step, icons[step], Tostart[Decoration.Map]);
        }
    }
}
