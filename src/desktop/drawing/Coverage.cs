namespace Quorrel.Desktop;

/// <summary>What an area of a picture holds. With one flag alone it is wholly clear or wholly opaque.</summary>
[Flags]
public enum Coverage : byte
{
    None = 0,
    Ink = 1,
    SeeThrough = 2,
    Mixed = Ink | SeeThrough,
}
