namespace Quorrel.Bake;

/// <summary>What decides which themes can share a board.</summary>
[Flags]
public enum Trait
{
    None = 0,

    /// <summary>It is in the way whether or not it is a goal, so it can stand beside a single goal.</summary>
    Hinders = 1,

    /// <summary>It is common enough to turn up again and again.</summary>
    Staple = 2,

    /// <summary>It is a level's main theme or absent.</summary>
    Leads = 4,

    /// <summary>It needs the colours A to D.</summary>
    FirstColours = 8,

    /// <summary>It lays tiles, or throws things that can land only on bare floor.</summary>
    Tiles = 16,

    /// <summary>It sends things down the columns, or stands in them for good.</summary>
    Columns = 32,

    /// <summary>It is hurt by specials alone, or otherwise slow.</summary>
    Stubborn = 64,

    /// <summary>Its pieces take the room in which matches are made, wherever they fall.</summary>
    Loose = 128,

    /// <summary>No two themes of a board may have one of these in common.</summary>
    Exclusive = Tiles | Columns | Stubborn | Loose,
}
