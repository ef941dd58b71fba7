using System.Reflection;
using System.Runtime.CompilerServices;

namespace Quorrel.Harness;

/// <summary>
/// Puts every static field of the engine, the game and the content back to how a new process has it: the field is cleared
/// and its type's initialiser runs again. Static initialisers must therefore have no effect beyond their own fields.
/// </summary>
public static class FreshProcess
{
    const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    static readonly Assembly[] assemblies = [typeof(Node).Assembly, typeof(SceneType).Assembly, typeof(GameContent).Assembly];
    static readonly (FieldInfo[] Fields, nint Initialiser)[] types = [.. TypesWithState().Select(Describe)];

    /// <summary>All state of a running game hangs from these.</summary>
    public static IEnumerable<FieldInfo> StaticFields =>
        TypesWithState().SelectMany(type => type.GetFields(Statics)).Where(each => !each.IsLiteral);

    public static unsafe void Begin()
    {
        foreach (var (fields, initialiser) in types)
        {
            foreach (var field in fields)
                field.SetValue(null, null);
            if (initialiser != 0)
                ((delegate*<void>)initialiser)();
        }
    }

    // Each closed form of a generic base, such as a singleton's, has statics of its own.
    static IEnumerable<Type> TypesWithState() => assemblies
        .SelectMany(assembly => assembly.GetTypes())
        .SelectMany(WithBases)
        .Distinct()
        .Where(type => assemblies.Contains(type.Assembly) && !type.ContainsGenericParameters && !IsExempt(type))
        .Where(type => type.GetFields(Statics).Any(field => !field.IsLiteral));

    static IEnumerable<Type> WithBases(Type type) => type.BaseType is { } above ? [type, .. WithBases(above)] : [type];

    static bool IsExempt(Type type) =>
        type.IsDefined(typeof(CompilerGeneratedAttribute)) || type.IsDefined(typeof(SurvivesRestartAttribute))
        || type.Name.StartsWith('<');

    static (FieldInfo[], nint) Describe(Type type)
    {
        RuntimeHelpers.RunClassConstructor(type.TypeHandle);
        return ([.. type.GetFields(Statics).Where(field => !field.IsLiteral && !field.IsInitOnly)],
            type.TypeInitializer?.MethodHandle.GetFunctionPointer() ?? 0);
    }
}
