namespace Quorrel.Platform;

/// <summary>One property of one target over a clip. For colours and sprites the curve runs through their list.</summary>
sealed record Lane(string Target, Channel Channel, Curve Curve, Color[]? Colors = null, Sprite[]? Sprites = null)
{
    public Sprite SpriteAt(float value) => Sprites![Math.Clamp((int)value, 0, Sprites.Length - 1)];

    public Color ColorAt(float value)
    {
        int first = Math.Clamp((int)value, 0, Colors!.Length - 1);
        return Color.Lerp(Colors[first], Colors[Math.Min(first + 1, Colors.Length - 1)], value - first);
    }
}
