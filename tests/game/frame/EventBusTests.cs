/*
 * Pins down the rules of the event buses: who hears an event, what an exception stops, when
 * one-time handlers run and what a general removal spares. Handlers append a mark to one string,
 * so a single comparison checks both the number and the order of calls. Enumeration keys and text
 * keys differ in some rules, which is why several tests use both.
 */
namespace Quorrel.Tests.Frame;

public sealed class EventBusTests : IDisposable
{
    const MemoryEvent Key = MemoryEvent.FreeHeapMemory;

    readonly TestGame game = TestGame.Empty();
    string calls = "";

    public void Dispose() => game.Dispose();

    [Fact]
    public void An_event_reaches_only_its_own_key_on_its_own_bus()
    {
        // The same delegate is added twice and kept in a variable so that one entry can be
        // removed. The first dispatch gives "aa" and the second "a".
        var twice = Note("a");
        GlobalEvent.AddEvent(Key, twice);
        GlobalEvent.AddEvent(Key, twice);
        GlobalEvent.AddEvent(LanguageEventEnum.LanguageChange, Note("same value"));
        GlobalEventes.AddEvent(Key, Note("other bus"));

        GlobalEvent.DispatchEvent(Key);
        new EventHandRegisterInfo(Key, twice).RemoveListener();
        GlobalEvent.DispatchEvent(Key);

        Assert.Equal("aaa", calls);
    }

    [Fact]
    public void A_throwing_handler_ends_an_enumeration_keys_chain_and_nothing_else()
    {
        game.ExpectError("broken");
        // The throwing handler stands between the other two, so a missing "b" shows that the chain
        // was cut.
        foreach (var handle in new[] { Note("a"), _ => throw new InvalidOperationException("broken"), Note("b") })
        {
            GlobalEvent.AddEvent(Key, handle);
            GlobalEvent.AddEvent(Key, handle, isUseOnce: true);
            GlobalEvent.AddEvent("text", handle);
        }

        GlobalEvent.DispatchEvent(Key);
        GlobalEvent.DispatchEvent("text");

        // Only the lasting handlers of the enumeration key stop at the exception and give "a". Its
        // one-time handlers and the text key still reach "b".
        Assert.Equal("a" + "ab" + "ab", calls);
    }

    [Fact]
    public void A_one_time_handler_added_during_a_dispatch_waits_for_the_next()
    {
        void Rearm(object[] _)
        {
            calls += "e";
            GlobalEvent.AddEvent(Key, Rearm, isUseOnce: true);
        }
        GlobalEvent.AddEvent(Key, Rearm, isUseOnce: true);
        // A second add of a waiting one-time handler is refused and logged, so Rearm runs once a
        // round.
        GlobalEvent.AddEvent(Key, Rearm, isUseOnce: true);
        GlobalEvent.AddEvent("text", _ => GlobalEvent.AddEvent("text", Note("t"), isUseOnce: true), isUseOnce: true);
        GlobalEvent.AddTypeEvent<int>((_, _) => GlobalEvent.AddTypeEvent<int>((e, _) => calls += e, true), true);

        for (int round = 1; round <= 3; round++)
        {
            GlobalEvent.DispatchEvent(Key);
            GlobalEvent.DispatchEvent("text");
            GlobalEvent.DispatchTypeEvent(round);
        }

        // Round 1 gives only "e", as the other two handlers just add new ones. Round 2 runs those
        // for "t" and "2", and in round 3 only Rearm is left.
        Assert.Equal("e" + "et2" + "e", calls);
        // A single entry also shows that Rearm adding itself while it runs does not count as a
        // duplicate.
        Assert.Single(game.Log, entry => entry.Message == "already existing EventType: FreeHeapMemory handle: EventHandle");
    }

    [Fact]
    public void Removing_all_spares_the_one_time_handlers_of_text_keys()
    {
        GlobalEvent.AddEvent(Key, Note("a"), isUseOnce: true);
        GlobalEvent.AddEvent("text", Note("b"));
        GlobalEvent.AddEvent("text", Note("c"), isUseOnce: true);

        GlobalEvent.RemoveAllEvent();
        GlobalEvent.DispatchEvent(Key);
        GlobalEvent.DispatchEvent("text");

        // Only the one-time handler of the text key survives, so code that clears the bus cannot
        // count on it being empty.
        Assert.Equal("c", calls);
    }

    /// <summary>
    /// Each call returns a new delegate, so a handler that is to be removed or added twice must be
    /// kept by the caller.
    /// </summary>
    EventHandle Note(string mark) => _ => calls += mark;
}
