namespace Quorrel.Game;

/// <summary>The columns of <see cref="DataBubble"/>.</summary>
public enum BubbleType
{
    key,
    type,
    /// <summary>The number of the picture, from 1.</summary>
    img,
    ressize,
    resname,
    name,
    attributes,
    down,
    belf,
    shape,
    newimgid,
}
