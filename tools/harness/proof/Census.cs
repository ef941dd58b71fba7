/*
 * Counts the objects reachable from static fields by walking references, so that two censuses can
 * be compared for growth. Take is the only way in: it creates the census, then works through a
 * stack of values still to visit, pushing what each holds in its fields or array slots. Objects
 * are told apart by reference, so equal ones count separately and cycles end.
 */
using System.Reflection;
using System.Threading.Tasks;

namespace Quorrel.Harness;

/// <summary>The objects that the game keeps alive, by type: all that its static fields lead to, the world included.</summary>
public sealed class Census
{
    const BindingFlags OwnFields =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    Census() { }

    public Dictionary<Type, int> Counts { get; } = [];

    public int Objects => Counts.Values.Sum();

    /// <summary>The managed heap after a full collection.</summary>
    public long Bytes { get; } = GC.GetTotalMemory(forceFullCollection: true);

    public static Census Take()
    {
        // Creating the census also measures Bytes, before the walk fills its own collections.
        var census = new Census();
        var fieldsOf = new Dictionary<Type, FieldInfo[]>();
        var found = new HashSet<object>(ReferenceEqualityComparer.Instance);
        var open = new Stack<object?>(FreshProcess.StaticFields.Select(field => field.GetValue(null)));
        while (open.TryPop(out object? next))
        {
            if (next is null or MemberInfo or TestGame or Task || next.GetType() is var type && type.IsPrimitive
                || !found.Add(next))
                continue;
            // A struct arrives in a box made by reflection, so it is not counted, but its fields
            // are still followed.
            if (!type.IsValueType)
                census.Counts[type] = census.Counts.GetValueOrDefault(type) + 1;
            if (!fieldsOf.TryGetValue(type, out var fields))
                fieldsOf[type] = fields = [.. FieldsOf(type)];
            foreach (object? held in next is Array items ? ItemsOf(items) : fields.Select(field => field.GetValue(next)))
                open.Push(held);
        }
        return census;
    }

    /// <summary>The types that have gained most since an earlier census.</summary>
    public string GrowthSince(Census earlier) => string.Join(", ", Counts
        .Select(count => (count.Key.Name, Gain: count.Value - earlier.Counts.GetValueOrDefault(count.Key)))
        .Where(type => type.Gain > 0).OrderByDescending(type => type.Gain).Take(8).Select(type => $"{type.Name} +{type.Gain}"));

    static IEnumerable<object?> ItemsOf(Array items) =>
        items.GetType().GetElementType()!.IsPrimitive ? [] : items.Cast<object?>();

    /// <summary>
    /// GetFields leaves out the private fields of base types, hence the climb; DeclaredOnly keeps
    /// inherited fields from coming twice.
    /// </summary>
    static IEnumerable<FieldInfo> FieldsOf(Type? type) => type is null ? [] : type.GetFields(OwnFields)
        .Where(field => field.FieldType is { IsPrimitive: false, IsEnum: false, IsPointer: false })
        .Concat(FieldsOf(type.BaseType));
}
