namespace Quorrel.Game;

/// <summary>Whether an animated button reacts to the pointer.</summary>
public enum BtnState
{
    Nomal,
    Disabled,
}
