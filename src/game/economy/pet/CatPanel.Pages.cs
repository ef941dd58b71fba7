namespace Quorrel.Game;

// The wardrobe, the task list and the name.
public sealed partial class CatPanel
{
    const float ShownPageY = 265, HiddenPageY = -210, SlideSeconds = 0.5f;

    /// <summary>The main page and the wardrobe.</summary>
    public Node panel1 = null!, panel2 = null!;

    public Node taskPanel = null!, namePanel = null!;

    /// <summary>What is said before the task list and the wardrobe are first shown.</summary>
    public Node taskPanel1 = null!, skinPanel1 = null!;

    /// <summary>The field for the cat's name.</summary>
    public TextInput tMP = null!;

    public TaskItem[] taskItems = null!;

    /// <summary>The pictures of a chosen tab and of the others.</summary>
    public Sprite skinTypeSprites_select = null!, skinTypeSprites_no = null!;

    public ImageView[] skinTypeImgs = new ImageView[3];
    public Node[] skinTypePanels = new Node[3];

    /// <summary>The hats, the outfits and the neck pieces.</summary>
    public SkinItem[] skinItems1 = null!, skinItems2 = null!, skinItems3 = null!;

    /// <summary>The main page is the one shown.</summary>
    bool isPanel1;

    public void ClickSkin()
    {
        AudioManage.Bt();
        if (UserDataes.DB_CatClickSkinOne)
            PanelAnim(isPanel1 = !isPanel1);
        else
            UserDataes.DB_CatClickSkinOne = skinPanel1.Active = true;
    }

    public void ClickSkin1Back()
    {
        Dismiss(skinPanel1);
        ClickSkin();
    }

    public void ClickSkinType(int type)
    {
        AudioManage.Bt();
        for (int tab = 0; tab < skinTypePanels.Length; tab++)
        {
            skinTypePanels[tab].Active = tab == type;
            skinTypeImgs[tab].Sprite = tab == type ? skinTypeSprites_select : skinTypeSprites_no;
        }
    }

    public void ClickSkinItem(int type, int index)
    {
        AudioManage.Bt();
        zysound();
        mySkin.SetSkin(type, index);
        RefreShSkinItem();
    }

    public void RefreShSkinItem()
    {
        Refresh(skinItems1, mySkin._maozi);
        Refresh(skinItems2, mySkin._yifu);
        Refresh(skinItems3, mySkin._weijing);

        void Refresh(SkinItem[] items, int worn) => Array.ForEach(items, item => item.Init(this, worn, level));
    }

    public void PanelAnim(bool main)
    {
        var (coming, going) = main ? (panel1, panel2) : (panel2, panel1);
        // A slide left running would hide the page that is coming back.
        coming.KillTweens();
        going.KillTweens();
        coming.Active = true;
        coming.SlideYTo(ShownPageY, SlideSeconds);
        going.SlideYTo(HiddenPageY, SlideSeconds).OnDone(() => going.Active = false);
    }

    public void ClickTask()
    {
        AudioManage.Bt();
        // Feeding and dressing count too.
        RefreshTasks();
        if (UserDataes.DB_CatClickTaskOne)
            taskPanel.Active = true;
        else
            UserDataes.DB_CatClickTaskOne = taskPanel1.Active = true;
    }

    public void ClickTask1Back()
    {
        Dismiss(taskPanel1);
        ClickTask();
    }

    public void ClickTaskBack() => Dismiss(taskPanel);

    public void ClickName()
    {
        AudioManage.Bt();
        namePanel.Active = true;
        tMP.Text = UserDataes.DB_CatName;
        tMP.Focus();
    }

    public void ClickNameBack() => Dismiss(namePanel);

    public void ClickNameDone()
    {
        Dismiss(namePanel);
        catNameText.Text = UserDataes.DB_CatName = tMP.Text;
    }

    public void ClickBack()
    {
        AudioManage.Bt();
        Close();
    }

    public override void OnBackKey()
    {
        if (Array.Find([taskPanel, namePanel, taskPanel1, skinPanel1], page => page.Active) is { } open)
            Dismiss(open);
        else
            base.OnBackKey();
    }

    static void Dismiss(Node page)
    {
        AudioManage.Bt();
        page.Active = false;
    }

    void RefreshTasks()
    {
        for (int i = 0; i < taskItems.Length; i++)
            taskItems[i].Init(this, i);
    }
}
