namespace Quorrel.Game;

// Events for which the native side has no method, and messages that call for no answer. All are meant to do nothing.
public sealed partial class quorrelpindleSDK
{
    /// <summary>A named event with a value.</summary>
    public void clog(string name, string value) { }

    /// <summary>A named event.</summary>
    public void googleeventone(string googleevelt) { }

    /// <summary>A level was left or lost.</summary>
    public void ExitAndLose(string type) { }

    /// <summary>A win paid coins.</summary>
    public void wincoins(int numb, bool ads) { }

    /// <summary>The cat was bathed.</summary>
    public void xizhaolog() { }

    /// <summary>The swap board has started.</summary>
    public void InitGa() { }

    // Moments of a swap level.
    public void dd1() { }

    public void dd2() { }

    public void dd3() { }

    // Buttons of the developer panel.
    public void eventgg() { }

    public void sdkclicupgg() { }

    public void sdkclicDowngg() { }

    public void testdb(params object[] args) { }

    [NativeMessage]
    public void PayFailureCallBack(string ID) { }

    /// <summary>The second store has confirmed a purchase.</summary>
    [NativeMessage]
    public void iospayokggevent() { }

    /// <summary>The code of the player's city.</summary>
    [NativeMessage]
    public void toDDBcitycode(string returnstr) { }
}
