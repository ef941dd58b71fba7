namespace Quorrel.Game;

/// <summary>Shakes one node at a time.</summary>
public static class CameraTool
{
    /// <summary>The seconds from one jolt to the next.</summary>
    const float decay = 0.01f;

    const float FadeFactor = 0.2f;

    static float time, intensity;

    /// <summary>The time counted so far.</summary>
    static float dctime;

    /// <summary>What each jolt takes off the intensity.</summary>
    static float nwintensity;

    /// <summary>Where the node stood before.</summary>
    static Vector3 oldpos;

    /// <summary>The node that shakes.</summary>
    static Node? ts;

    /// <summary>The timer of the jolts.</summary>
    static TimerEvent? te;

    /// <summary>True while nothing shakes.</summary>
    public static bool _lock => te is null;

    /// <summary>Shakes for intensity times time. An earlier shake ends first, with its node back in place.</summary>
    public static void shake(Node ts, float intensity, float time)
    {
        End();
        (CameraTool.ts, oldpos) = (ts, ts.Position);
        (CameraTool.intensity, CameraTool.time, dctime) = (intensity, intensity * time, 0f);
        nwintensity = decay / intensity / time * FadeFactor;
        te = Timer.CallBackOfIntervalTimer(decay, Jolt);
    }

    static void Jolt(object[] _)
    {
        if (ts.IsGone() || dctime > time)
        {
            End();
            return;
        }
        ts.Position = oldpos + PointInUnitSphere() * intensity;
        intensity -= nwintensity;
        dctime += decay;
    }

    static void End()
    {
        if (te is not null)
            Timer.DestroyTimer(te);
        ts.OrNull()?.Position = oldpos;
        (te, ts) = (null, null);
    }

    static Vector3 PointInUnitSphere()
    {
        Spread axis = (-1f, 1f);
        Vector3 point;
        do
            point = new(axis.Pick(), axis.Pick(), axis.Pick());
        while (point.LengthSquared() > 1f);
        return point;
    }
}
