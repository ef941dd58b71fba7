namespace Quorrel.Platform;

/// <summary>An unseen rectangle that stops the pointer.</summary>
public sealed class HitArea : Graphic
{
    public HitArea() => (BlocksPointer, Alpha) = (true, 0f);

    /// <summary>Makes the node's rectangle stop the pointer, by its own graphic if it has one.</summary>
    public static void Cover(Node node) => (node.Get<Graphic>() ?? node.Add<HitArea>()).BlocksPointer = true;

    protected internal override void Draw(DrawList list, in Placement placement) => list.Add(Sprite.Solid, Node.Rect);
}
