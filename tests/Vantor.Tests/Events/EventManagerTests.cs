/*
 * Fixes the contract of the event bus: order of calls, removal, changes during a dispatch, null
 * and value payloads, exceptions and reset. Subscribers are held in static state by event type, so
 * each test opens a TestRuntime first and starts without earlier subscribers. Most tests subscribe
 * callbacks that write to a local list, trigger an event and compare the list. The small event
 * types at the end exist for these cases, and Listener supplies method callbacks with a known
 * target.
 */
using Vantor.Events;

namespace Vantor.Tests.Events;

public class EventManagerTests
{
    [Fact]
    public void CallsSubscribersInOrderAndUnsubscribesTheEarliestEqualCallback()
    {
        using var game = new TestRuntime(withContent: false);
        var heard = new List<string>();
        var first = new Listener("a", heard);
        var second = new Listener("b", heard);
        EventManager.Subscribe<Ping>(first.Hear);
        EventManager.Subscribe<Ping>(second.Hear);
        EventManager.Subscribe<Ping>(first.Hear);

        EventManager.Trigger(new Ping());
        Assert.Equal(["a", "b", "a"], heard);

        // A fresh delegate for the same method of the same object matches; the same method of another does not.
        EventManager.UnSubscribe<Ping>(new Listener("c", heard).Hear);
        // The subscribers were a, b, a. Taking out the earliest match leaves b, a, while taking
        // out the latest would leave a, b.
        EventManager.UnSubscribe<Ping>(first.Hear);
        heard.Clear();
        EventManager.Trigger(new Ping());
        Assert.Equal(["b", "a"], heard);
    }

    [Fact]
    public void ADispatchWalksTheSubscribersAsTheyWereWhenItBegan()
    {
        using var game = new TestRuntime(withContent: false);
        var heard = new List<string>();
        var late = new Listener("late", heard);
        var last = new Listener("last", heard);
        // Declared as null first so that the lambda can refer to itself when it unsubscribes.
        Action<Ping>? changer = null;
        changer = _ =>
        {
            heard.Add("changer");
            EventManager.UnSubscribe(changer);
            EventManager.UnSubscribe<Ping>(last.Hear);
            EventManager.Subscribe<Ping>(late.Hear);
        };
        EventManager.Subscribe(changer);
        EventManager.Subscribe<Ping>(last.Hear);

        // The first dispatch still reaches "last", though it was removed on the way, and passes
        // over "late", which was added on the way. The second sees the result of both changes.
        EventManager.Trigger(new Ping());
        Assert.Equal(["changer", "last"], heard);

        heard.Clear();
        EventManager.Trigger(new Ping());
        Assert.Equal(["late"], heard);
    }

    [Fact]
    public void PassesNullOnAndReachesOnlySubscribersOfTheExactType()
    {
        using var game = new TestRuntime(withContent: false);
        var payloads = new List<Ping?>();
        var baseHeard = 0;
        EventManager.Subscribe<Ping>(payloads.Add);
        // Ping derives from BasePing, but the lookup uses the exact type, so this callback hears
        // nothing.
        EventManager.Subscribe<BasePing>(_ => baseHeard++);

        // The type argument is written out because null gives the compiler nothing to infer it
        // from. A null event is delivered like any other.
        EventManager.Trigger<Ping>(null!);
        EventManager.Trigger(new Ping());

        Assert.Equal(2, payloads.Count);
        Assert.Null(payloads[0]);
        Assert.Equal(0, baseHeard);
    }

    [Fact]
    public void OnlyATypeThatWasNeverSubscribedLogsThatNobodyListens()
    {
        using var game = new TestRuntime(withContent: false);
        Log.Level = LogLevel.Info;
        Action<Ping> callback = _ => { };
        EventManager.Subscribe(callback);
        // Ping ends with no subscribers but has had one, so triggering it logs nothing. Unheard
        // never had one and logs a line on each of its two triggers.
        EventManager.UnSubscribe(callback);

        EventManager.Trigger(new Ping());
        EventManager.Trigger(new Unheard());
        EventManager.Trigger(new Unheard());

        var lines = game.Lines.Select(line => line.Message).Where(text => text.StartsWith("No callbacks")).ToList();
        Assert.Equal(2, lines.Count);
        Assert.All(lines, text => Assert.Equal($"No callbacks found for typeof {typeof(Unheard).FullName}", text));
    }

    [Fact]
    public void AThrowingSubscriberEndsTheDispatchAndReachesTheRaiser()
    {
        using var game = new TestRuntime(withContent: false);
        var heard = new List<string>();
        EventManager.Subscribe<Ping>(_ => heard.Add("first"));
        EventManager.Subscribe<Ping>(_ => throw new InvalidOperationException("boom"));
        EventManager.Subscribe<Ping>(_ => heard.Add("third"));

        Assert.Throws<InvalidOperationException>(() => EventManager.Trigger(new Ping()));
        // The second trigger throws again, so the failing callback stays subscribed and an aborted
        // dispatch does not block the next. "third" is never reached in either.
        Assert.Throws<InvalidOperationException>(() => EventManager.Trigger(new Ping()));
        Assert.Equal(["first", "first"], heard);
    }

    [Fact]
    public void EachSubscriberGetsItsOwnCopyOfAValueEvent()
    {
        using var game = new TestRuntime(withContent: false);
        var seen = new List<int>();
        EventManager.Subscribe<Tick>(tick =>
        {
            seen.Add(tick.Count);
            // Changes only this callback's copy, so the next subscriber still reads 3.
            tick.Count = 99;
        });
        EventManager.Subscribe<Tick>(tick => seen.Add(tick.Count));

        EventManager.Trigger(new Tick { Count = 3 });
        Assert.Equal([3, 3], seen);
    }

    [Fact]
    public void AResetForgetsEverySubscriber()
    {
        // The first runtime is disposed before the second starts. If its callback were still
        // registered, the trigger below would run it and fail the test.
        using (new TestRuntime(withContent: false))
        {
            EventManager.Subscribe<Ping>(_ => Assert.Fail("A subscriber outlived the reset."));
        }

        using var game = new TestRuntime(withContent: false);
        EventManager.Trigger(new Ping());
    }

    private class BasePing : IBaseEvent;

    private sealed class Ping : BasePing;

    private sealed class Unheard : IBaseEvent;

    /// <summary>
    /// It has to be a struct: with a class both callbacks would share one object and the second
    /// would read 99.
    /// </summary>
    private struct Tick : IBaseEvent
    {
        public int Count;
    }

    /// <summary>
    /// Delegates are equal when both method and target object match. Two listeners therefore never
    /// match each other, while two references to one listener's Hear do.
    /// </summary>
    private sealed class Listener(string name, List<string> heard)
    {
        public void Hear(Ping _) => heard.Add(name);
    }
}
