namespace Quorrel.Harness;

// The dialogs of the native side's stand-in. Each method waits for the dialog, and returns once the game has had its answer.
public sealed partial class TestGame
{
    public TestGame ConfirmPurchase() => AnswerDialog("Confirm");

    /// <summary>Cancels a purchase, skips a video or closes an interstitial.</summary>
    public TestGame DismissDialog() => AnswerDialog("Cancel");

    public TestGame WatchVideo() => AwaitDialog().RunUntil(() => !Native.IsCovered, StandInDialogs.VideoSeconds + 1);

    TestGame AnswerDialog(string button) => AwaitDialog().Run(PanelSeconds).Tap<StandInDialog>(button).Step();

    TestGame AwaitDialog() => RunUntil(() => Native.IsCovered, limit: 1);
}
