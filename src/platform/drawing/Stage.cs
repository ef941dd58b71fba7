using System.Runtime.InteropServices;

namespace Quorrel.Platform;

/// <summary>Puts the world's graphics in order, for drawing and for finding what lies under the pointer.</summary>
public static class Stage
{
    static readonly List<PlacedGraphic> found = [];
    static readonly List<PlacedGraphic> sorted = [];
    static readonly List<SortKey> keys = [];
    static DrawList? overlay;

    static Placement Outermost => new() { WorldToScreen = Camera.MainView, Clip = Screen.Rect, Alpha = 1f, TakesPointer = true };

    public static void Draw(DrawList list)
    {
        list.Clear();
        Gather(list.SkipsUnseen ? Purpose.Drawing : Purpose.Listing);
        foreach (var key in keys)
            Draw(list, CollectionsMarshal.AsSpan(found)[key.Index]);
        list.Begin(Matrix3x2.Identity, Screen.Rect, Color.White);
        overlay = list;
        FrameCallbacks.Run(FramePhase.Overlay, static component => component.OnOverlay(overlay!));
    }

    /// <summary>Adds one placed graphic to the list, as a frame does; false if it is wholly faded out.</summary>
    public static bool Draw(DrawList list, in PlacedGraphic placed)
    {
        var graphic = placed.Graphic;
        float alpha = graphic.Alpha * placed.Placement.Alpha;
        if (alpha <= 0f)
            return false;
        list.Begin(placed.ToScreen, placed.Placement.Clip, graphic.Color.WithAlpha(MathF.Min(alpha, 1f)));
        list.Blend = graphic.Blend;
        // Guarded here rather than through Journal.Guard: handing the placement over in a tuple, for every graphic in every
        // frame, costs some 0.05 ms a frame among two thousand.
        try
        {
            graphic.Draw(list, placed.Placement);
        }
        catch (Exception failure)
        {
            Journal.Exception(failure);
        }
        return true;
    }

    /// <summary>The running graphics from back to front; good until the next call.</summary>
    /// <param name="pointerBlockersOnly">Only those in a canvas that the pointer can hit.</param>
    public static ReadOnlySpan<PlacedGraphic> Arrange(bool pointerBlockersOnly = false)
    {
        Gather(pointerBlockersOnly ? Purpose.Pointer : Purpose.Listing);
        sorted.Clear();
        foreach (var key in keys)
            sorted.Add(found[key.Index]);
        return CollectionsMarshal.AsSpan(sorted);
    }

    /// <summary>Fills <see cref="found"/>, and <see cref="keys"/> in the order of drawing.</summary>
    static void Gather(Purpose purpose)
    {
        found.Clear();
        keys.Clear();
        var outermost = Outermost;
        foreach (var root in World.RootList)
            Gather(root, outermost, purpose);
        // Most often the tree's order is already the order of drawing.
        var span = CollectionsMarshal.AsSpan(keys);
        for (int i = 1; i < span.Length; i++)
        {
            if (span[i - 1].CompareTo(span[i]) > 0)
            {
                span.Sort();
                break;
            }
        }
    }

    public static Placement PlacementOf(Node node)
    {
        var placement = node.Parent is null ? Outermost : PlacementOf(node.Parent);
        EnterScopes(node, ref placement);
        return placement;
    }

    /// <summary>From the node's own space to the screen, through its canvas or else the main camera.</summary>
    public static Matrix3x2 ToScreen(Node node) => node.WorldMatrix * PlacementOf(node).WorldToScreen;

    /// <summary>Where on the screen the middle of the node's rectangle is seen.</summary>
    public static Vector2 ScreenPointOf(Node node) => Vector2.Transform(node.Rect.Centre, ToScreen(node));

    /// <summary>A screen point in the node's own space.</summary>
    public static Vector2 ScreenToLocal(Node node, Vector2 screen) =>
        Matrix3x2.Invert(ToScreen(node), out var inverse) ? Vector2.Transform(screen, inverse) : default;

    static void Gather(Node node, in Placement outer, Purpose purpose)
    {
        if (!node.ActiveInTree || node.GraphicsInTree == 0)
            return;
        if (node.ScopeCount == 0)
        {
            GatherWithin(node, outer, purpose);
            return;
        }
        var placement = outer;
        EnterScopes(node, ref placement);
        GatherWithin(node, placement, purpose);
    }

    static void GatherWithin(Node node, in Placement placement, Purpose purpose)
    {
        if (placement.Clip.IsEmpty || (purpose == Purpose.Pointer ? !placement.TakesPointer : placement.Alpha <= 0f))
            return;
        if (node.GraphicCount > 0)
            Place(node, placement, purpose);
        foreach (var child in node.ChildList)
            Gather(child, placement, purpose);
    }

    static void Place(Node node, in Placement placement, Purpose purpose)
    {
        foreach (var component in node.ComponentList)
        {
            if (component is not Graphic { IsRunning: true } graphic
                || (purpose == Purpose.Pointer && !(graphic.BlocksPointer && placement.InCanvas)))
                continue;
            var placed = new PlacedGraphic(graphic, placement);
            if (purpose == Purpose.Drawing && OutOfSight(placed))
                continue;
            keys.Add(new SortKey(graphic.SortingOrder ?? placement.Order, placement.SharedZ ?? node.Position.Z, found.Count));
            found.Add(placed);
        }
    }

    /// <summary>Whether the graphic would draw nothing: it is clear, or all it draws lies outside its clip.</summary>
    static bool OutOfSight(in PlacedGraphic placed)
    {
        if (placed.Graphic.Alpha * placed.Placement.Alpha <= 0f)
            return true;
        Rect? told;
        try
        {
            told = placed.Graphic.Extent;
        }
        catch (Exception)
        {
            // Drawing it will tell of the fault.
            return false;
        }
        if (told is not { } extent)
            return false;
        // A pixel's room, for rounding between this and the draw list's test of each quad.
        return !extent.Reaches(placed.ToScreen, placed.Placement.Clip, 1f);
    }

    static void EnterScopes(Node node, ref Placement placement)
    {
        if (node.ScopeCount == 0)
            return;
        foreach (var component in node.ComponentList)
        {
            try
            {
                if (component is Scope { Enabled: true } scope)
                    scope.Enter(ref placement);
            }
            catch (Exception failure)
            {
                Journal.Exception(failure);
            }
        }
    }

    enum Purpose
    {
        Listing,
        Drawing,
        Pointer,
    }

    readonly record struct SortKey(int Order, float Z, int Index) : IComparable<SortKey>
    {
        public int CompareTo(SortKey other) =>
            Order != other.Order ? Order.CompareTo(other.Order) : Z != other.Z ? other.Z.CompareTo(Z) : Index - other.Index;
    }
}
