namespace Quorrel.Game;

#pragma warning disable CS8981 // The name is fixed.

/// <summary>Shows the frame rate in a label, and aims at 30 frames a second.</summary>
public sealed class jyshowfpsx : ShowFPS
{
    protected override void OnStart()
    {
        base.OnStart();
        Host.TargetFrameRate = 30;
    }
}
