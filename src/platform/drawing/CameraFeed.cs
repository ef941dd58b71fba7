namespace Quorrel.Platform;

/// <summary>
/// What a side camera sees of the graphics of one layer under its node; a <see cref="CameraFeedView"/> shows it.
/// </summary>
/// <param name="Size">The picture's size in design pixels.</param>
public sealed record CameraFeed(Camera Camera, string Layer, Vector2 Size, Color Background);
