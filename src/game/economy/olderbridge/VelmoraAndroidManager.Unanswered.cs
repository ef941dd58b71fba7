namespace Quorrel.Game;

// Messages that the native side may send, and that are meant to have no effect.
public sealed partial class VelmoraAndroidManager
{
    /// <summary>The player's social profile.</summary>
    [NativeMessage]
    public void SDKFBinfo(string str) { }

    [NativeMessage]
    public void Printlog(object a) { }

    [NativeMessage]
    public void PaySuccessCallBack(string skuID) { }

    [NativeMessage]
    public void PayFailureCallBack(string skuID) { }

    [NativeMessage]
    public void PayReward(string skuID) { }

    /// <summary>A day was signed in.</summary>
    [NativeMessage]
    public void sign() { }

    /// <summary>The game was rated.</summary>
    [NativeMessage]
    public void haopingo() { }
}
