using static Quorrel.Game.BubbleBoard;

namespace Quorrel.Game;

/// <summary>Places the bubble board's effects, and takes them away when their time is up.</summary>
public sealed class EffManager : Singleton<EffManager>
{
    /// <summary>The seconds for which most effects stay.</summary>
    public const float Life = 2f;

    // The types of PlayEff2.
    public const int CreatedAtCell = 1;
    public const int PooledAtCell = 2;
    public const int PooledMidScreen = 3;

    public Node? PlayRemoveEff(Point point, string path) =>
        point.X == -1 ? null : PlayPooled(path, Grid.FXParent, PlaceOf(point), Life);

    public Node PlayRemoveEff(BubbleObj bubble, string path) => PlayPooled(path, Grid.FXParent, bubble.Node.Position, Life);

    public void PlayRemoveEffBySkel(Point point, string path, string animName)
    {
        var skeleton = PlayPooled(path, Grid.FXParent, PlaceOf(point), 2 * Life).GetInTree<SkeletonView>()!;
        skeleton.Reset();
        if (animName != "")
            skeleton.Play(animName);
    }

    /// <summary>An effect that moves with the bubble.</summary>
    public void PlayEff(BubbleObj bubble, string path) => Catalog.Need<Template>(path).Spawn(bubble.FXParent).Destroy(Life);

    public void PlayEffByUI(Node obj, string path) => ObjectPoolManager.CreateObject(path, obj).At(0, 0, 0).Destroy(Life);

    /// <summary>An effect that stays where the bubble is now.</summary>
    /// <param name="isCenter">In the middle of the row instead.</param>
    public void PlayEff4(BubbleObj bubble, string path, float removetiem, bool isCenter) =>
        Create(path, Centred(bubble.Node.Position, isCenter)).Destroy(removetiem);

    /// <summary>An effect at a cell. The pooled types come a moment late, and always live for <see cref="Life"/>.</summary>
    public void PlayEff2(Point point, string path, int type, float removetiem, bool isCenter)
    {
        if (type == CreatedAtCell)
            Create(path, Centred(PlaceOf(point), isCenter)).Destroy(removetiem);
        else if (type == PooledAtCell)
            Later(0.1f, () => PlayPooled(path, Grid.FXParent, Centred(PlaceOf(point), isCenter), Life));
        else
            Later(0.1f, () => PlayPooled(path, Grid.FXSkill4, Centred(Grid.FXSkill4.Position, isCenter), Life));
    }

    /// <summary>An effect at a cell, which the caller moves and destroys.</summary>
    public Node PlayEff3(Point point, string path) => Create(path, PlaceOf(point));

    static Vector3 PlaceOf(Point point) => Grid.GetPosByRowAndCol(point.X, point.Y).WithZ();

    static Vector3 Centred(Vector3 place, bool isCenter) => isCenter ? place.WithX(0) : place;

    static Node Create(string path, Vector3 place) => Catalog.Need<Template>(path).Spawn(Grid.FXParent, place);

    static Node PlayPooled(string path, Node parent, Vector3 place, float seconds)
    {
        var effect = ObjectPoolManager.GetPoolObject(path, parent);
        effect.Node.Position = place;
        ObjectPoolManager.DestroyPoolObject(effect, seconds);
        return effect.Node;
    }
}
