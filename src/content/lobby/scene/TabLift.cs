namespace Quorrel.Content;

/// <summary>Raises a tab's picture as the tab grows to its full size, to make room for the caption.</summary>
public sealed class TabLift : Flourish
{
    const float PixelsPerScale = 110, RestingScale = 0.7f;

    protected override Matrix3x2 Motion => Matrix3x2.CreateTranslation(0, (Node.Parent!.Scale.Y - RestingScale) * PixelsPerScale);
}
