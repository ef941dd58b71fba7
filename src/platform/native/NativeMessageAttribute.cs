namespace Quorrel.Platform;

/// <summary>A public method, without arguments or with one text, that the native side may call by name.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class NativeMessageAttribute : Attribute;
