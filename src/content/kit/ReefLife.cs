namespace Quorrel.Content;

/// <summary>
/// What moves in front of a reef picture: light shafts, rising bubbles and swaying weed. Each is a function of the time,
/// so there is nothing to update and only a few dozen quads to draw.
/// </summary>
public sealed class ReefLife : Graphic
{
    const int Bubbles = 14, WeedJoints = 6;

    /// <summary>Multiples of these two, taken modulo 1, scatter evenly without looking regular.</summary>
    const float ScatterA = 0.618034f, ScatterB = 0.754878f;

    /// <summary>A shaft is so faint and slow that this looks smooth, and what lies under it is repainted less often.</summary>
    const float ShaftStepsASecond = 6;

    /// <summary>
    /// A shaft's art holds its mean slant. It swings about that by bands of this many rows, each moved across by whole
    /// pixels, so that it is laid on the screen as it is and never filtered. Its brightness changes at each step too, so
    /// every band is painted again then.
    /// </summary>
    const int ShaftBandRows = 40;

    /// <summary>Each shaft's mean slant in degrees, which its art holds.</summary>
    static readonly float[] ShaftSlants = [3, 12];

    /// <summary>How many degrees a shaft swings to either side of its slant.</summary>
    const float ShaftSwing = 3;

    /// <summary>A weed's tip moves under a pixel a step at this rate, which the eye takes for smooth.</summary>
    const float WeedStepsASecond = 24;

    readonly Sprite bubble = Sprite.Named("fx/bubble");
    readonly Sprite[] shafts = [Sprite.Named("fx/shaft-1"), Sprite.Named("fx/shaft-2")];
    readonly Sprite[][] shaftBands;

    public ReefLife() => shaftBands = [.. shafts.Select(Bands)];

    readonly (Sprite Art, Vector2 Root)[] weeds =
    [
        (Sprite.Named("decor/weed-3"), new(-318, -690)),
        (Sprite.Named("decor/weed-1"), new(-356, -650)),
        (Sprite.Named("decor/weed-2"), new(352, -700)),
    ];

    protected override void Draw(DrawList list, in Placement placement)
    {
        float time = Clock.RealTime;
        var pixels = new PixelGrid(Node.WorldMatrix * placement.WorldToScreen);
        for (int i = 0; i < shafts.Length; i++)
            DrawShaft(list, i, Stepped(time, ShaftStepsASecond), pixels);
        for (int i = 0; i < Bubbles; i++)
        {
            var (place, pose, color) = Bubble(i, time);
            // On whole pixels of the design screen a bubble keeps its filtered picture from frame to frame, and looks the same.
            pose.Translation = pixels.Snapped(place);
            list.Add(bubble, pose, color);
        }
        for (int i = 0; i < weeds.Length; i++)
            DrawWeed(list, weeds[i].Art, weeds[i].Root, Stepped(time, WeedStepsASecond) * 1.1f + i * 2);
    }

    static float Stepped(float time, float stepsASecond) => MathF.Floor(time * stepsASecond) / stepsASecond;

    static Sprite[] Bands(Sprite shaft)
    {
        int count = (int)MathF.Ceiling(shaft.Size.Y / ShaftBandRows);
        return [.. Enumerable.Range(0, count).Select(band => shaft.Cut(new Rect(new(0, band * ShaftBandRows),
            new(shaft.Size.X, MathF.Min(shaft.Size.Y, (band + 1) * ShaftBandRows)))))];
    }

    void DrawShaft(DrawList list, int index, float time, in PixelGrid pixels)
    {
        float phase = time * 0.35f + index * 2.4f;
        var top = new Vector2(index * 260 - 190 + 40 * MathF.Sin(phase * 0.6f), Screen.Height / 2 + 30);
        float slant = ShaftSlants[index];
        // Swinging about the top by a few degrees moves each depth across in proportion to it.
        float across = MathF.Tan(float.DegreesToRadians(slant + ShaftSwing * MathF.Sin(phase)))
            - MathF.Tan(float.DegreesToRadians(slant));
        var color = Color.White.WithAlpha(0.11f + 0.07f * MathF.Sin(phase * 1.7f));
        Sprite[] bands = shaftBands[index];
        // The top alone is laid on a whole pixel, and the bands hang from it by whole rows and columns of the graphic's
        // own, so that they meet without a gap or an overlap however the graphic is scaled.
        Vector2 corner = pixels.Snapped(new Vector2(top.X - shafts[index].Pivot.X, top.Y));
        for (int band = 0; band < bands.Length; band++)
        {
            Sprite piece = bands[band];
            float depth = band * ShaftBandRows + piece.Pivot.Y;
            var middle = corner + new Vector2(piece.Pivot.X + MathF.Round(across * depth), -depth);
            list.Add(piece, Matrix3x2.CreateTranslation(middle), color);
        }
    }

    static (Vector2 Place, Matrix3x2 Pose, Color Color) Bubble(int index, float time)
    {
        float size = index * ScatterB % 1;
        float trips = time * float.Lerp(0.035f, 0.075f, size) + index * ScatterA;
        float risen = trips % 1;
        float across = (index * ScatterA + MathF.Floor(trips) * ScatterB) % 1;
        float wobble = 12 * MathF.Sin(time * 1.4f + index);
        var place = new Vector2((across - 0.5f) * Screen.Width + wobble, float.Lerp(-480, 670, risen));
        var pose = Geometry.Pose(place, 0, new(float.Lerp(0.16f, 0.5f, size * size)));
        return (place, pose, Color.White.WithAlpha(0.5f * MathF.Min(1, risen * 10)));
    }

    static void DrawWeed(DrawList list, Sprite weed, Vector2 root, float phase)
    {
        for (int joint = 0; joint < WeedJoints; joint++)
            list.Add(weed, Corner(0, joint + 1), Corner(1, joint + 1), Corner(1, joint), Corner(0, joint));

        Vertex Corner(float across, int joint)
        {
            float up = (float)joint / WeedJoints;
            var sway = new Vector2(18 * up * MathF.Sin(phase - up * 2.2f), 0);
            return new(root + weed.Rect.Min + weed.Size * new Vector2(across, up) + sway, Color.White,
                weed.Area.Min + weed.Size * new Vector2(across, 1 - up));
        }
    }

    /// <summary>The whole pixels of the design screen, in the graphic's own space.</summary>
    readonly struct PixelGrid
    {
        readonly Matrix3x2 toScreen, fromScreen;
        readonly bool canSnap;

        public PixelGrid(in Matrix3x2 toScreen)
        {
            this.toScreen = toScreen;
            canSnap = Matrix3x2.Invert(toScreen, out fromScreen);
        }

        public Vector2 Snapped(Vector2 place) =>
            canSnap ? Vector2.Transform(Vector2.Round(Vector2.Transform(place, toScreen)), fromScreen) : place;
    }
}
