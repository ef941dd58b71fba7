using System.Diagnostics.CodeAnalysis;

namespace Quorrel.Platform;

/// <summary>The one way to ask whether a node or component is still there.</summary>
public static class Liveness
{
    public static bool IsAlive([NotNullWhen(true)] this Entity? entity) => entity is { IsDestroyed: false };

    public static bool IsGone([NotNullWhen(false)] this Entity? entity) => !entity.IsAlive();

    /// <summary>Null for a destroyed one, which makes <c>?.</c> and <c>??</c> safe to use after it.</summary>
    public static T? OrNull<T>(this T? entity) where T : Entity => entity.IsAlive() ? entity : null;
}
