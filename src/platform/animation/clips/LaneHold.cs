/*
 * Applies one lane's curve to one node while a clip plays. The constructor captures the rest
 * value, Show writes the pose for a share of the clip, and Release puts the rest back when the
 * player leaves the clip. Number maps the numeric channels to node properties, while tints and
 * sprites bypass it.
 */
namespace Quorrel.Platform;

/// <summary>A lane's hold on one property of a node, with the rest value to give back.</summary>
sealed class LaneHold
{
    /// <summary>
    /// A smaller difference counts as rounding; taken for an outside write, it would fold the
    /// clip's own offset into the rest.
    /// </summary>
    const float Tolerance = 1e-4f;

    readonly Lane lane;
    readonly Node node;
    readonly Color restColor;
    readonly Sprite? restSprite;
    readonly float unit = 1f;
    float rest, written;

    public LaneHold(Lane lane, Node node)
    {
        (this.lane, this.node) = (lane, node);
        // Positions are offsets in the parent's space, so the pixel length is measured there;
        // other channels keep a factor of 1.
        if (lane.Channel is Channel.X or Channel.Y)
            unit = DesignPixel.In(node.Parent);
        if (lane.Channel == Channel.Tint)
            restColor = node.Need<Graphic>().Color;
        else if (lane.Channel == Channel.Sprite)
            restSprite = node.Need<IPictured>().Sprite;
        else
            rest = written = Number;
    }

    float Number
    {
        get => lane.Channel switch
        {
            Channel.X => node.AnchoredPosition.X,
            Channel.Y => node.AnchoredPosition.Y,
            Channel.Turn => node.Rotation,
            Channel.ScaleX => node.Scale.X,
            Channel.ScaleY => node.Scale.Y,
            Channel.Alpha => node.GetOrAdd<Group>().Alpha,
            Channel.Fill => node.Need<ImageView>().FillAmount,
            _ => node.Active ? 1f : 0f,
        };
        set
        {
            written = value;
            switch (lane.Channel)
            {
                case Channel.X: node.AnchoredPosition = node.AnchoredPosition with { X = value }; break;
                case Channel.Y: node.AnchoredPosition = node.AnchoredPosition with { Y = value }; break;
                case Channel.Turn: node.Rotation = value; break;
                case Channel.ScaleX: node.Scale = node.Scale.WithX(value); break;
                case Channel.ScaleY: node.Scale = node.Scale.WithY(value); break;
                case Channel.Alpha: node.Get<Group>()?.Alpha = value; break;
                case Channel.Fill: node.Get<ImageView>()?.FillAmount = value; break;
                default: node.Active = value > 0.5f; break;
            }
        }
    }

    /// <summary>
    /// What other code wrote since the last frame becomes the rest value, so a shaking piece can still be moved.
    /// </summary>
    float Rest => rest = MathF.Abs(Number - written) > Tolerance ? Number : rest;

    public void Show(float share)
    {
        if (node.IsGone())
            return;
        float value = lane.Curve.At(share);
        switch (lane.Channel)
        {
            case Channel.Tint: node.Get<Graphic>()?.Color = lane.ColorAt(value); break;
            case Channel.Sprite: node.Get<IPictured>()?.Sprite = lane.SpriteAt(value); break;
            // Rest is read before Number is overwritten. With unit 1, rest 100 and curve value 20,
            // this writes 120; if other code then sets 300, the next call writes 320.
            case Channel.X or Channel.Y or Channel.Turn: Number = Rest + value * unit; break;
            case Channel.ScaleX or Channel.ScaleY: Number = Rest * value; break;
            // Alpha, fill and activity take the curve's value outright, whatever the rest.
            default: Number = value; break;
        }
    }

    public void Release()
    {
        if (node.IsGone())
            return;
        switch (lane.Channel)
        {
            case Channel.Tint: node.Get<Graphic>()?.Color = restColor; break;
            case Channel.Sprite: node.Get<IPictured>()?.Sprite = restSprite; break;
            // A number that other code wrote since the last Show stays, whereas tint and sprite
            // return to what the constructor saw.
            default: Number = Rest; break;
        }
    }
}
