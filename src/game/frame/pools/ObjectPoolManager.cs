/*
 * Reuses objects by parking them in queues, one for each template name, under a root node that is
 * kept across scenes. A fetch takes the longest parked object that is still alive and builds a new
 * one only when the queue yields none; a return puts the object back in its queue. On the object
 * itself, IsParked tells whether it is queued and Fetches which use it is in, and the checks on
 * early, double and delayed returns rest on these two. Cleaning empties the queues and trimming
 * cuts them to a bound; neither reaches objects in use.
 */
namespace Quorrel.Game;

/// <summary>Named pools of objects that a board makes and drops in numbers. Parked objects outlive scenes.</summary>
public static class ObjectPoolManager
{
    /// <summary>
    /// Objects whose SetActive is false stay active while parked, so this distance is what takes
    /// them out of view.
    /// </summary>
    static readonly Vector3 s_OutOfRange = new(9000f);
    static readonly Dictionary<string, Queue<PoolObject>> s_objectPool_new = [];

    /// <summary>
    /// Made on first use, and made again if the node is gone by then.
    /// </summary>
    static Node s_poolParent => field = field.OrNull() ?? Node.Create("ObjectPool").Do(root => root.KeepAcrossScenes());

    /// <summary>A plain, unpooled copy that is named after its template.</summary>
    public static Node CreateObject(string path, Node? parent = null) =>
        CreateObject(ResourceManager.Load<Template>(path)
            ?? throw new KeyNotFoundException("CreateObject found no " + path), parent);

    public static Node CreateObject(Template template, Node? parent = null)
    {
        // Without a living parent the copy stays where Spawn put it.
        var copy = template.Spawn().Named(template.Name);
        if (parent.IsAlive())
            copy.SetParent(parent);
        return copy;
    }

    public static PoolObject GetPoolObject(string _name, Node? parent = null)
    {
        var pooled = TakeParked(KeyOf(_name), parent) ?? CreatePoolObject(_name, parent);
        // Counted before the hook runs, so a delayed return left over from an earlier use no
        // longer matches.
        pooled.Fetches++;
        pooled.OnFetch();
        return pooled;
    }

    /// <summary>Fetches once the template has loaded, which is never inside this call.</summary>
    public static void CreatePoolObjectAsync(string path, CallBack<PoolObject> callback, Node? parent = null) =>
        ResourceManager.LoadAsync(path, (state, _) =>
        {
            // The try also covers the caller's callback: what it throws ends in the journal and
            // does not reach the loader.
            try
            {
                if (state.isDone)
                    callback(GetPoolObject(path, parent));
            }
            catch (Exception error)
            {
                Journal.Error("CreatePoolObjectAsync Exception: " + error);
            }
        });

    /// <summary>Makes one object and parks it at once.</summary>
    public static void PutPoolObject(string name) => DestroyPoolObject(CreatePoolObject(name, null));

    public static void DestroyPoolObject(PoolObject obj)
    {
        if (obj.IsParked)
            throw new InvalidOperationException("DestroyPoolObject was called twice for " + obj.Node);
        // An object that CreatePoolObject did not make has no key yet; its node's name at the
        // first return becomes its key from then on.
        if (obj.PoolKey.Length == 0)
            obj.PoolKey = obj.Node.Name;
        if (!s_objectPool_new.TryGetValue(obj.PoolKey, out var pool))
            s_objectPool_new[obj.PoolKey] = pool = [];
        pool.Enqueue(obj);
        obj.IsParked = true;

        if (obj.SetActive)
            obj.Node.Active = false;
        else
            obj.Node.Position = s_OutOfRange;
        // The hook runs before the name and parent are reset, so it still sees those of the use
        // that is ending.
        obj.OnRecycle();
        obj.Node.Name = obj.PoolKey;
        obj.Node.SetParent(s_poolParent);
    }

    /// <summary>Returns the object later, unless it has been destroyed or returned by then.</summary>
    public static void DestroyPoolObject(PoolObject go, float time)
    {
        // If the object is at fetch 3 now, and is returned early and fetched again, it stands at 4
        // when the timer fires; 4 differs from 3, so its new user keeps it.
        int fetch = go.Fetches;
        Timer.DelayCallBack(time, _ =>
        {
            if (!go.IsParked && go.Fetches == fetch)
                DestroyPoolObject(go);
        }).OwnedBy(go);
    }

    public static bool IsExist_New(string? objectName)
    {
        if (objectName is null)
            Journal.Error("IsExist_New error : objectName is null!");
        // A parked object may have been destroyed in its queue, so a living one is looked for
        // instead of trusting the count.
        return objectName is not null && s_objectPool_new.TryGetValue(objectName, out var pool) && pool.Any(Liveness.IsAlive);
    }

    public static void CleanPool_New()
    {
        // Walks a copy of the keys, since an OnObjectDestroy hook that returns an object could add
        // a pool meanwhile.
        foreach (string key in s_objectPool_new.Keys.ToArray())
            CleanPoolByName_New(key);
    }

    public static void CleanPoolByName_New(string name)
    {
        while (s_objectPool_new.TryGetValue(name, out var pool) && pool.TryDequeue(out var parked))
            Release(parked);
    }

    /// <summary>
    /// Lets go of the parked objects beyond each pool's bound, so that the biggest board played so far is not kept for good.
    /// It is for between boards: within one, a pool may hold all that the board hands back.
    /// </summary>
    public static void TrimPools()
    {
        foreach (var pool in s_objectPool_new.Values)
        {
            int kept = 0;
            // The starting count is fixed, so survivors put back at the end are not met twice and
            // keep their order. With a bound of 48 and 60 living objects, the first 48 go back and
            // the last 12 are released.
            for (int left = pool.Count; left > 0; left--)
            {
                var parked = pool.Dequeue();
                if (parked.IsGone())
                    continue;
                if (kept++ < parked.MostParked)
                    pool.Enqueue(parked);
                else
                    Release(parked);
            }
        }
    }

    static void Release(PoolObject parked)
    {
        Journal.Guard(parked.OnObjectDestroy);
        parked.Node.Destroy();
    }

    /// <summary>
    /// "fx/spark" gives "spark". New objects are filed under their template's name, so that name
    /// must equal the path's last segment for a fetch to find them again.
    /// </summary>
    static string KeyOf(string path) => path[(path.LastIndexOf('/') + 1)..];

    static PoolObject? TakeParked(string key, Node? parent)
    {
        while (s_objectPool_new.TryGetValue(key, out var pool) && pool.TryDequeue(out var parked))
        {
            if (parked.IsGone())
                continue;
            parked.IsParked = false;
            parked.Node.SetParent(parent.OrNull());
            // The other kind is active already, and nothing here moves it back from s_OutOfRange:
            // OnFetch or the caller has to place it.
            if (parked.SetActive)
                parked.Node.Active = true;
            return parked;
        }
        return null;
    }

    static PoolObject CreatePoolObject(string path, Node? parent)
    {
        var template = ResourceManager.Load<Template>(path)
            ?? throw new KeyNotFoundException("CreatPoolObject error dont find : ->" + path + "<-");
        var copy = template.Build().Named(template.Name);
        var pooled = copy.Get<PoolObject>()
            ?? throw new InvalidOperationException("CreatPoolObject error : ->" + path + "<- not is PoolObject !");
        // The key is set before the object enters the scene, and OnCreate runs before it gets its
        // parent and is activated. OnFetch is left to GetPoolObject, so an object made only to be
        // parked gets OnRecycle without it.
        pooled.PoolKey = template.Name;
        copy.Enter();
        pooled.OnCreate();
        copy.SetParent(parent.OrNull());
        copy.Active = true;
        return pooled;
    }
}
