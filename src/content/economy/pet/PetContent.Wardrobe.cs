/*
 * Builds the wardrobe tray of the pet's room: three tabs, each with a row of clothes, and a button
 * to finish. Items turns a short table into SkinItems, Shelf lays them out under their tab, and
 * Garment draws the art for both. CatPanel keeps the items, tabs and rows in arrays, in tab order.
 */
namespace Quorrel.Content;

public sealed partial class PetContent
{
    const string Clothes = "rigs/cat/";

    static Node Wardrobe(CatPanel panel)
    {
        panel.skinTypeSprites_select = Sprite.Named("ui/button-gold");
        panel.skinTypeSprites_no = Sprite.Named("ui/button-blue");
        // Reaching level L takes L x (L - 1) feedings, and a day of tasks pays for about ten.
        panel.skinItems1 = Items(MySkin.Hat, ("hat-1", 1), ("hat-2", 4), ("hat-3", 7), ("hat-4", 15));
        // By that sum the suit, at level 12, takes 12 x 11 = 132 feedings, or about thirteen days.
        panel.skinItems2 = Items(MySkin.Outfit, ("shirt", 5), ("suit", 12));
        panel.skinItems3 = Items(MySkin.NeckPiece, ("neck-1", 2), ("neck-2", 3), ("neck-3", 9));

        return Tray("Clothes",
            Shelf(panel, 0, "hat-1", panel.skinItems1), Shelf(panel, 1, "shirt", panel.skinItems2),
            Shelf(panel, 2, "neck-2", panel.skinItems3),
            Kit.RoundButton("ui/tick", Tone.Green, panel.ClickSkin).Named("Dressed").At(256, 84));
    }

    /// <summary>
    /// Tabs sit at x -234, -72 and 90. A fourth would land at 252, on the finish button at 256. The
    /// rows of all the shelves share one spot, so the panel has to show one at a time.
    /// </summary>
    static Node Shelf(CatPanel panel, int tab, string icon, SkinItem[] items) => Kit.Box("Shelf",
        Kit.BlankButton(Tone.Blue, () => panel.ClickSkinType(tab), 150, 100).Named($"Tab{tab}").At(tab * 162 - 234, 84)
            .Bind(out panel.skinTypeImgs[tab]).With(Garment(icon).Scaled(0.74f).At(0, 8)),
        Kit.Row(158, items.Select(item => item.Node)).At(0, -90).Bind(out panel.skinTypePanels[tab]));

    /// <summary>An outfit is several pieces, and is hard to make out without a head on it.</summary>
    static Node Garment(string art) => art switch
    {
        "shirt" => Dummy(Piece("shirt"), Piece("sleeve").At(-72, 84).Turned(-40), Piece("sleeve").At(72, 84).Turned(40)),
        "suit" => Dummy(Piece("cape"), Piece("suit")),
        _ => Kit.Icon(Clothes + art, 124),
    };

    static Node Piece(string art) => Kit.Picture(Clothes + art);

    /// <summary>
    /// The head comes last, so that it lies over the collar. Offsets are in the art's own size and
    /// shrink with the 0.44 scale: a sleeve at 72 ends up about 32 from the middle.
    /// </summary>
    static Node Dummy(params Node[] pieces) =>
        Kit.Box("Outfit", Kit.Box("Dummy", [.. pieces, Kit.Icon("cat/face", 190).At(0, 186)]).Scaled(0.44f).At(0, -56));

    /// <summary>
    /// Indices start at 1, which leaves 0 for wearing nothing, as in the lists that Avatar fills. A
    /// garment's place in the table is its index, so moving one changes which sprite it stands for.
    /// </summary>
    static SkinItem[] Items(int type, params (string Art, int Level)[] items) =>
        [.. items.Select((item, i) => Item(type, i + 1, item.Art, item.Level).Need<SkinItem>())];

    static Node Item(int type, int index, string art, int level) =>
        Kit.Picture("ui/slot", 148, 196).Named(art + "-item").With<SkinItem>(item =>
        {
            (item.skinType, item.skinIndex, item.openLevel) = (type, index, level);
            item.bgSprite = [Sprite.Named("ui/slot"), Sprite.Named("ui/slot-gold")];
            // Child order matters: the lock's dark sheet covers the garment, and the level text
            // stays readable above it.
            item.Node.Bind(out item.bgImg).Pressable(item.ClickSkin).With(
                Garment(art).At(0, 22),
                Kit.Box("Lock", Kit.Picture("ui/rounded", 140, 188).Tinted(Palette.Navy.WithAlpha(0.45f)),
                    Kit.Icon("ui/lock", 56).At(40, 62)).Bind(out item.lockObj),
                Kit.Text("", 28, 120).At(0, -62).Bind(out item.lvText));
        });
}
