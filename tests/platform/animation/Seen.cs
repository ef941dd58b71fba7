namespace Quorrel.Tests.Platform;

static class Seen
{
    /// <summary>The quads of a frame drawn now, in pixels from the middle of the screen with y up.</summary>
    public static Rect[] Quads()
    {
        var list = new DrawList();
        Stage.Draw(list);
        return [.. list.Vertices.ToArray().Select(corner => (corner.Position - Screen.Size / 2) * new Vector2(1, -1)).Chunk(4)
            .Select(quad => new Rect(Vector2.Round(quad.Aggregate(Vector2.Min)), Vector2.Round(quad.Aggregate(Vector2.Max))))];
    }

    public static Vector2[] Centres() => [.. Quads().Select(quad => quad.Centre)];
}
