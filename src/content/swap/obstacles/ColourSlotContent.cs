/*
 * Builds the mine, the rack and the lamp, whose sockets, flasks and lights stand for colours. Each
 * method places its parts, then stores them in lists on the obstacle's component, where position
 * in the list is the link between a slot and its picture or effect. Colour indices follow
 * SwapArt.Colours, and Palette.Pieces is read with the same index, so the two must keep one order.
 */
using static Quorrel.Content.ObstacleParts;

namespace Quorrel.Content;

/// <summary>The obstacles that want certain colours.</summary>
static class ColourSlotContent
{
    /// <summary>
    /// Sockets also sets the ring's step, 360 / 8 = 45 degrees. Lights must equal the number of
    /// places in the lamp's three by three grid.
    /// </summary>
    const int Sockets = 8, Lights = 9;

    public static Node Mine() => new Node().Holding<Obj_BP>(mine =>
    {
        // Halving the slot gives neighbours one colour: slots 0 and 1 take colour 0, and slots 6
        // and 7 take colour 3.
        var sockets = Enumerable.Range(0, Sockets).Select(slot => OnRing(Socket(slot / 2), slot, radius: 40)).ToList();
        mine.posSPR = [.. sockets.Select(socket => socket.Need<ClipPlayer>())];
        // Half a slot further on, the flames stand between the sockets, the first 22.5 degrees
        // clockwise from the top.
        mine.huoall = [.. Enumerable.Range(0, Sockets).Select(slot => OnRing(Flame(slot), slot + 0.5f, radius: 68))];
        mine.fxbpremove = Bursting("mine", Steel, () => Fx.Blast(Palette.Orange, 520));
        return [mine.BlockBody([Part("mine"), Part("mine-blink").Hidden().Bind(out mine.bb2), .. sockets, .. mine.huoall])];
    });

    public static Node Rack() => new Node().Holding<Obj_YS>(rack =>
    {
        var flasks = Grid("flask-red", [-31, 31], [30, -33]);
        rack.posSPR = [.. Views(flasks)];
        rack.objyslist = [.. FiveColours.Select(colour => SwapArt.Device($"flask-{colour}"))];
        rack.obj_Anims = [.. FiveColours.Select((name, colour) => new Template($"flask-{name}-break", () => Splash(colour)))];
        rack.YSREMOVE = Bursting("rack", Wood);
        var clips = ClipSet.AtRest(Jolt(0.07f)).On("open", Obstacle.HitClip);
        // Shifted like a BlockBody, which cannot be used here because it accepts no clips of its
        // own.
        return [rack.Body(clips, [Part("rack"), .. flasks]).Placed(2, -2).Bind(out rack.openanibg)];
    });

    public static Node Lamp() => new Node().Holding<obj_deng>(lamp =>
    {
        var lights = Grid("light-red", [-42, 0, 42], [6, -32, -70]);
        // A row of nine equal sprites per colour, so that a light's own index works in whichever
        // row is chosen.
        var looks = FiveColours.Select(colour => Enumerable.Repeat(SwapArt.Device($"light-{colour}"), Lights).ToArray()).ToList();
        (lamp.dengspA, lamp.dengspB, lamp.dengspC, lamp.dengspD, lamp.dengspE) =
            (looks[0], looks[1], looks[2], looks[3], looks[4]);
        lamp.denglist = Views(lights);
        // In the order of the lights, but outside the body, so its jolts do not shake them.
        // Position is already in world units, hence At and not Placed, which would divide again.
        lamp.Removeme = [.. lights.Select(light => Effect(Fx.Pop(Fx.Gold, 46)).Hidden().At(light.Position.X, light.Position.Y))];
        lamp.YSREMOVE = Bursting("angler", Steel);
        var clips = new ClipSet(Motions.Bob(2, 3, Figure), Jolt(0.06f)).On("dd", Obstacle.HitClip).After(Obstacle.HitClip);
        return [lamp.Body(clips, [Part("angler"), .. lights]).Bind(out lamp.dengbgani), .. lamp.Removeme];
    });

    static Node Splash(int colour) => Effect(Fx.Pop(Palette.Pieces[colour], 60), Chips(Palette.Foam, 6, 18));

    /// <summary>Clockwise from the top, in eighths.</summary>
    static Node OnRing(Node node, float slot, float radius)
    {
        // Slot 2 gives 90 - 45 * 2 = 0 degrees, the right-hand side.
        var place = Geometry.Direction(90 - 360f / Sockets * slot) * radius;
        return node.Placed(place.X, place.Y);
    }

    static Node Socket(int colour)
    {
        string empty = $"socket-{SwapArt.Colours[colour]}", full = $"{empty}-full";
        // The player starts disabled, so the full picture stays hidden until the player is
        // enabled.
        return new Node("Socket")
            .With(Part(empty), Part(full).Hidden().With(Effect(Fx.Sparkles(Palette.Pieces[colour], 70, 7))))
            .Playing(new Clip("fill", 0.35f).Show(full).Scale(full, [0.3f, 1.6f, 1]))
            .Set<ClipPlayer>(player => player.Enabled = false);
    }

    static Node Flame(int slot) =>
        Part("flame").Turned(-360f / Sockets * (slot + 0.5f)).Hidden().Playing(Motions.Pulse(0.3f, 0.22f));
}
