namespace Quorrel.Game;

/// <summary>Marks a template as pooled; its hooks let the object reset itself.</summary>
public class PoolObject : Component
{
    /// <summary>Whether a parked object is deactivated, rather than moved out of sight.</summary>
    public bool SetActive = true;

    /// <summary>The name of its template, whatever the object is renamed to while it is in use.</summary>
    public string PoolKey { get; internal set; } = "";

    public bool IsParked { get; internal set; }

    /// <summary>
    /// How many of its kind stay parked between boards: enough for a busy moment of an ordinary board, and the same after
    /// a hundred levels as after twenty.
    /// </summary>
    public virtual int MostParked => 48;

    /// <summary>Counts the fetches, so that a delayed step can tell that the object has gone to another user since.</summary>
    public int Fetches { get; internal set; }

    /// <summary>The pool has just made this object.</summary>
    public new virtual void OnCreate() { }

    public virtual void OnFetch() { }

    public virtual void OnRecycle() { }

    public virtual void OnObjectDestroy() { }
}
