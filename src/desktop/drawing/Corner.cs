namespace Quorrel.Desktop;

/// <summary>A vertex ready to paint: window pixels (y down), 0..1 across its picture, and a premultiplied RGBA tint.</summary>
public readonly record struct Corner(Vector2 Position, Vector2 Uv, Vector4 Tint);
