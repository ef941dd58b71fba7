namespace Quorrel.Platform;

/// <summary>A graphic that shows one sprite, which a clip can change.</summary>
public interface IPictured
{
    Sprite? Sprite { get; set; }
}
