namespace Quorrel.Game;

#pragma warning disable CS8981 // The name is fixed.

/// <summary>The swap board's queue of one removal effect. It lives and dies with its scene.</summary>
public sealed class fxpool : Component
{
    /// <summary>
    /// A pop lasts a second, and a colour bomb swapped with a bomb pops about a hundred pieces within one. Made as the scene
    /// starts, under the loading overlay, they spare the frames of the blast.
    /// </summary>
    const int Prepared = 100;

    /// <summary>The effect.</summary>
    public Template fxobj1 = null!;

    public Node fxParent = null!;

    readonly Queue<Node> pool = [];

    /// <summary>The current scene's pool.</summary>
    public static fxpool? action { get => field.OrNull(); private set; }

    public Node GetObjFromPool(Vector3 objPosition, string name)
    {
        var effect = pool.TryDequeue(out var parked) ? parked : Make();
        effect.Position = objPosition;
        effect.Active = true;
        return effect;
    }

    public void Recycle(Node obj)
    {
        obj.Active = false;
        pool.Enqueue(obj);
    }

    protected override void OnStart()
    {
        action = this;
        for (int i = 0; i < Prepared; i++)
            pool.Enqueue(Make());
    }

    Node Make() => fxobj1.Build().Hidden().Enter(fxParent);
}
