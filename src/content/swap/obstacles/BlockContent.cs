/*
 * Builds the nodes of obstacles that lose layers or items, and fills in the fields of the
 * components that run them. Each public method makes its parts, hands their views and effects to
 * the component, and returns the body with any effects that must be in the tree. Layered and
 * Cupboard hold the wiring that several obstacles share. The components get plain arrays, so the
 * order of parts and effects is part of the contract.
 */
using static Quorrel.Content.ObstacleParts;

namespace Quorrel.Content;

/// <summary>The obstacles that lose layers or items.</summary>
static class BlockContent
{
    /// <summary>
    /// The same straps feed the views, the breakages and the body, so the three must stay built
    /// from one array. The fuse starts hidden and is handed over as removestart.
    /// </summary>
    public static Node Keg(string barrel) => new Node().Holding<Obj_NT>(keg =>
    {
        var straps = Numbered("keg-strap", 4);
        keg.removesprite = Views(straps);
        keg.removeani = Breakages(straps, Palette.Green);
        keg.fxbpremove = Bursting(barrel, Wood, () => Fx.Blast(Palette.Orange, 150));
        var fuse = Effect(Part(barrel), Part("flame", 8, 42), Fx.Twinkles(Fx.Gold, 30, 30, rate: 40).Placed(8, 40))
            .Playing(new Clip("swell", 0.5f).Scale("", [1, 1.15f, 1.05f, 1.25f, 1.15f, 1.35f])
                .Turn("", Curve.Wave(7, cycles: 4)));
        return [keg.Body([Part(barrel), .. straps]), fuse.Hidden().Bind(out keg.removestart), .. keg.removeani];
    });

    public static Node Safe() => new Node().Holding<Obj_TM>(safe =>
    {
        safe.removetm = Bursting("safe", Steel, () => Fx.Debris(["icons/coin"], count: 12, size: 44, speed: 520));
        return Layered(safe, "safe", layers: 3, Steel);
    });

    public static Node Basket() => new Node().Holding<Obj_CX>(basket =>
    {
        basket.mu_Anims = Bursting("basket", Wood, () => Fx.Debris(["swap/pieces/green"], count: 14, size: 34, speed: 600));
        return Layered(basket, "basket", layers: 4, Wood);
    });

    /// <summary>
    /// Views and breakages both follow the planks' own order here, unlike in Layered, which
    /// reverses the breakages.
    /// </summary>
    public static Node Hold() => new Node().Holding<Obj_NW>(hold =>
    {
        var planks = Numbered("hold-plank", 4);
        hold.posSPR = [.. Views(planks)];
        hold.plankBreaks = Breakages(planks, Wood);
        hold.burst = Bursting("hold", Wood);
        return [hold.BlockBody([Part("hold"), .. planks]), .. hold.plankBreaks];
    });

    // Its piece is built larger than the others.
    public static Node Dresser() => new Node()
        .Holding<Obj_panzi>(dresser =>
            [Cupboard(dresser, "dresser", Grid("plate", [-42, -21, 0, 21, 42], [26, -32]), "dresser-doors", Wood)
                .Placed(0, 1.5f)])
        .Scaled(0.95f, 0.92f);

    /// <summary>
    /// The lollies stand in five columns and two rows, and the lid is added behind them by
    /// Cupboard.
    /// </summary>
    public static Node CoolBox() => new Node().Holding<obj_blq>(box =>
        [Cupboard(box, "coolbox", Grid("lolly", [-46, -23, 0, 23, 46], [30, -32]), "coolbox-lid", Palette.Foam)]);

    public static Node Tray() => new Node().Holding<Obj_Strawberry>(tray =>
    {
        var berries = Grid("berry", [-39, 0, 39], [39, 0, -39]);
        tray.strawberryObjs = Views(berries);
        tray.picking = new("picking", () => Effect(Fx.Pop(Palette.Pink, 40)));
        tray.burst = Bursting("tray", Wood);
        return [tray.BlockBody([Part("tray"), .. berries])];
    });

    public static Node Barrel() => new Node().Holding<obj_tgh>(barrel =>
    {
        // Holds stages 1 to 3 only. Stage 0 is the picture that the barrel starts with, bound to
        // ngimg below.
        barrel.splist = [.. Enumerable.Range(1, 3).Select(stage => SwapArt.Device($"barrel-stage-{stage}"))];
        barrel.splinters = new("splinters", () => Effect(Chips(Wood, 10)));
        barrel.burst = Bursting("barrel", Wood);
        return [barrel.BlockBody(Part("barrel"), Part("barrel-stage-0").Bind(out barrel.ngimg))];
    });

    static Node[] Layered(LayeredBlock block, string family, int layers, Color chips)
    {
        var parts = Numbered($"{family}-layer", layers);
        block.Obj_panzis = Views(parts);
        // Breakages are made from the reversed parts: with three layers the views run 0, 1, 2 and
        // the effects 2, 1, 0. Reordering one array without the other would pair a layer with the
        // wrong effect.
        block.obj_Anims = Breakages(Enumerable.Reverse(parts), chips);
        return [block.BlockBody([Part(family), .. parts]), .. block.obj_Anims];
    }

    static Node Cupboard(ItemCupboard cupboard, string back, Node[] items, string cover, Color chips)
    {
        // The cover goes last, so it lies behind the items' indices: with ten plates the doors are
        // at index 10 of Obj_panzis.
        Node[] parts = [.. items, Part(cover)];
        cupboard.Obj_panzis = Views(parts);
        // The order is fixed: opening the cover, an item leaving, and the final burst of the back.
        cupboard.obj_Anims =
        [
            new("opening", () => Effect(Tumbling(cover, side: 1), Chips(chips))),
            new("item-leaving", () => Effect(Fx.Sparkles(Palette.Foam, 80, 7))),
            Bursting(back, chips),
        ];
        return cupboard.BlockBody([Part(back), .. parts]);
    }
}
