using static Quorrel.Game.SwapBoard;

namespace Quorrel.Game;

public sealed partial class GuideUI
{
    const int GuideOrder = 10000;
    const float PanelHeightScale = 1.6f;

    /// <summary>Where the continue button stands under the message.</summary>
    const float ButtonBelowMessage = -160;

    /// <summary>At a button's middle the finger would hide the booster that it teaches.</summary>
    static readonly Vector3 ToButtonRim = new(0.2f, 0.4f, 0);

    /// <summary>The step types that point at the booster buttons, in the buttons' order.</summary>
    static readonly string[] BoosterButtonSteps = ["3", "4", "5", "14"];

    public Node maskPanel = null!;

    /// <summary>The message, and its continue button.</summary>
    public Node guiWarnPanel = null!, guiWarnBt = null!;

    public Label guiWarnText = null!;
    public Node guiSkipBt = null!;
    public ClipPlayer handPointAnim = null!;

    /// <summary>Where the hand's finger is, within the hand's node.</summary>
    public Node fishui_hand = null!;

    /// <summary>Receives the skeleton of the guide.</summary>
    public Node readtGoAnimObj = null!;

    SkeletonView? readtGoAnim;
    bool isGivingWay;

    IEnumerable<Cell> MarkedCells =>
        SwapBoard.Cells.Where(cell => GuideObj is not null && int.Parse(GuideObj[cell.Row, cell.Col]) > 0);

    /// <summary>Takes the step off the screen.</summary>
    public void ClearGridHightLayer()
    {
        guiSkipBt.Active = handPointAnim.Node.Active = maskPanel.Active = guiWarnPanel.Active = readtGoAnimObj.Active = false;
        LowerAll();
    }

    /// <summary>Lifts the marked cells above the mask, and taps the booster's cell if asked to.</summary>
    public void HightLayerShow(bool click)
    {
        if (GuideObj is null)
            return;

        guiWarnBt.Active = false;
        foreach (var cell in MarkedCells)
            Floors.SetGridHightLayer(cell.Row, cell.Col);
        if (click && PiecesMarked(BoosterMark) is [.., var target])
            HandClickAnim(target.data.pos.Position);
    }

    public void HandClickAnim(Vector3 pos) => ShowHand(pos, "GuideHandPoint_Click");

    static void LowerAll()
    {
        foreach (var (row, col) in SwapBoard.Cells)
            Floors.ClearGridHightLayer(row, col);
        Hud.ClearHightLayer();
    }

    void Next()
    {
        propsIndex = Array.IndexOf(BoosterButtonSteps, GuideType);
        click11 = GuideType == PressAnywhereStep;
        guiWarnBt.Active = propsIndex < 0 && GuideType != BoosterCellStep;
        maskPanel.Active = true;
        ShowMessage();
        if (!isGivingWay)
            PointOut();
    }

    void ShowMessage()
    {
        float y = PanelPosY * PanelHeightScale;
        guiWarnText.Text = PanelText;
        Hud.StopGoods();
        Slide(guiWarnPanel, from: new(0, -1000), to: new(PanelPosX, y), 0.4f);
        guiWarnBt.AnchoredPosition = new(134.85f, 0);
        guiWarnBt.SlideYTo(ButtonY(y), 0.4f);

        readtGoAnim ??= AnimSkel123.AttachSkeleton(readtGoAnimObj, "playreefwhirl");
        readtGoAnim.SortingOrder = GuideOrder;
        readtGoAnim.Play("yindaoloop", loop: true);
        readtGoAnimObj.Scale = new(Screen.PixelsPerUnit);
        Slide(readtGoAnimObj, from: new(PanelPosX - 300, y), to: new(PanelPosX - 220, y), 1f);

        static void Slide(Node node, Vector2 from, Vector2 to, float seconds)
        {
            node.KillTweens();
            (node.Active, node.AnchoredPosition) = (true, from);
            node.SlideTo(to, seconds);
        }
    }

    /// <summary>
    /// The continue button's height within the message. A tall board leaves it no room between the message and the frame,
    /// and then it stands in the water under the board, halfway to the booster bar.
    /// </summary>
    float ButtonY(float messageY)
    {
        var space = guiWarnPanel.Parent!;
        float Local(Vector2 onScreen) => Stage.ScreenToLocal(space, onScreen).Y;
        float halfButton = guiWarnBt.Rect.Height / 2;
        if (Floors.FrameOnScreen() is not { } frame || messageY + ButtonBelowMessage - halfButton >= Local(frame.Max))
            return ButtonBelowMessage;

        var bar = Hud.boosterBar;
        float barTop = Local(Vector2.Transform(new(0, bar.Rect.Max.Y), Stage.ToScreen(bar)));
        return (Local(frame.Min) + barTop) / 2 - messageY;
    }

    void PointOut()
    {
        if (propsIndex >= 0)
            HandClickAnim(Hud.SetPropsHightLayer(propsIndex) + ToButtonRim);
        else if (GuideType == GoalStep)
            Hud.SetTargetHightLayer();
        else if (GuideType is SwapStep or PressAnywhereStep or BoosterCellStep)
            HightLayerShow(click: GuideType == BoosterCellStep);

        fishui_hand.LocalPosition = new(20, -70, 0);
        if (GuideType == SwapStep)
            ShowSwap();
    }

    void ShowSwap()
    {
        var pieces = PiecesMarked(SwapMark);
        if (pieces.Count == 0)
            return;

        game1 = pieces[0];
        game2 = pieces.Count > 1 ? pieces[1] : SwapBoard.PieceAt(game1.data.pos + new Cell(1, 0));
        var middle = (game1.data.pos.Position + (game2 ?? game1).data.pos.Position) / 2;
        if (pieces.Count > 1)
            ShowHand(middle, game1.data.pos.Row == game2!.data.pos.Row ? "GuideHandPoint_LR" : "GuideHandPoint_UD");
        else
        {
            HandClickAnim(middle);
            fishui_hand.LocalPosition = new(20, game2.IsAlive() ? -130 : -70, 0);
        }
    }

    List<Obj> PiecesMarked(string mark) =>
        [.. MarkedCells.Where(cell => GuideObj![cell.Row, cell.Col] == mark).Select(SwapBoard.PieceAt).OfType<Obj>()];

    void ShowHand(Vector3 world, string clip)
    {
        (handPointAnim.Node.Position, handPointAnim.Node.Active) = (world.WithZ(Node.Position.Z), true);

        // On the booster bar the hand would hang off the screen, so there it points down from above.
        handPointAnim.Node.Scale = new(1, propsIndex >= 0 ? -1 : 1, 1);
        handPointAnim.Play(clip);
    }

    /// <summary>What is lifted above the mask would also stand above the pause menu and the panels.</summary>
    void GiveWayToMenus()
    {
        bool menuIsUp = Hud.isPaused || MyUiManager.GetUICount() > 0;
        if (menuIsUp == isGivingWay)
            return;

        isGivingWay = menuIsUp;
        var group = Node.GetOrAdd<Group>();
        (group.Alpha, group.TakesPointer) = (menuIsUp ? 0 : 1, !menuIsUp);
        if (menuIsUp)
            LowerAll();
        else if (maskPanel.Active)
            PointOut();
    }
}
