namespace Quorrel.Game;

/// <summary>The places in <see cref="MyResources.R4SPrites"/>, named by the item that each shows.</summary>
public static class ItemSprite
{
    public const int Plate = 0, Letter = 1, Safe = 2, Flask = 3, Basket = 4;
    public const int Berry = 5, Pearl = 6, Anchor = 7, Eel = 8, Bottle = 9;
    public const int Jellyfish = 10, Polyp = 11, IronEel = 12, Angler = 13, Keg = 14;
    public const int Mine = 15, Hold = 16, Crystal = 17, Sardine = 18, Crab = 19;
    public const int Seahorse = 20;
}
