/*
 * Checks who is called by an event or by the global bus, in which order, and what happens when
 * subscribers come and go during a raise. The first test compares random removals with a small
 * model, and the others record calls in heard and compare the whole list. Components subscribe
 * through a scene object, so switching the owner or the listener off and on changes who hears.
 */
using CsCheck;
using Plexa;
using Valdrun.Kit;

namespace Valdrun.Tests;

public class EventTests : EngineTest
{
    private readonly List<string> heard = [];

    [Fact]
    public void A_raise_calls_each_remaining_subscriber_once_whoever_removes_whom()
    {
        const int count = 6;
        // Each of the six subscribers gets up to three indices to remove, which may repeat or name
        // itself.
        Gen.Int[0, count - 1]
            .Array[0, 3]
            .Array[count]
            .Sample(
                removals =>
                {
                    var (gameEvent, called, subscribers) = (new GameEvent(), new List<int>(), new Action[count]);
                    foreach (var i in Enumerable.Range(0, count))
                    {
                        gameEvent.AddListener(
                            subscribers[i] = () =>
                            {
                                called.Add(i);
                                Array.ForEach(removals[i], other => gameEvent.RemoveListener(subscribers[other]));
                                // A subscriber added during the raise must stay silent in it. Its
                                // number would be negative, from -1 for index 0, so it could not
                                // pass for a real index.
                                gameEvent.AddListener(() => called.Add(-i - 1));
                            }
                        );
                    }

                    gameEvent.Raise();

                    List<int> expected = [];
                    // Calls run from newest to oldest, and one that was removed earlier removes
                    // nobody. If 5 removes 4 and 4 would remove 3, the result is 5, 3, 2, 1, 0.
                    for (var i = count - 1; i >= 0; i--)
                    {
                        if (!expected.Any(earlier => removals[earlier].Contains(i)))
                            expected.Add(i);
                    }
                    Assert.Equal(expected, called);
                },
                threads: 1
            );
    }

    [Fact]
    public void A_typed_raise_goes_to_the_bus_then_listeners_then_callbacks()
    {
        var coins = new IntGameEvent { RaiseGlobalEvent = true, _debugValue = 9 };
        var owner = new SceneObject();
        coins.AddListener(() => heard.Add("callback"));
        coins.AddListener(n => heard.Add($"callback {n}"));
        owner.Add(new GameEventListener { _event = coins, _response = { () => heard.Add("listener") } });
        owner.Add(new IntGameEventListener { _event = coins, _response = { n => heard.Add($"listener {n}") } });
        owner.Add(new BusHook<int>(n => heard.Add($"bus {n}")));

        coins.Raise(5);
        Assert.Equal(["bus 5", "listener 5", "listener", "callback 5", "callback"], heard);

        heard.Clear();
        coins.Raise();
        // A raise without a value first calls the plain listener and callback, then makes a full
        // typed raise with the debug value 9, so both are heard twice.
        Assert.Equal(["listener", "callback", "bus 9", "listener 9", "listener", "callback 9", "callback"], heard);

        heard.Clear();
        owner.Active = false;
        // RemoveAll drops the plain callback but keeps the typed one. The listeners and the bus
        // hook are silent because their owner is inactive.
        coins.RemoveAll();
        coins.Raise(1);
        Assert.Equal(["callback 1"], heard);
    }

    [Fact]
    public void Equal_callbacks_count_as_one()
    {
        var gameEvent = new GameEvent();
        // Both method groups make equal delegates, so the second add changes nothing and a single
        // removal is enough.
        gameEvent.AddListener(Note);
        gameEvent.AddListener(Note);
        gameEvent.Raise();
        gameEvent.RemoveListener(Note);
        gameEvent.Raise();
        Assert.Single(heard);
    }

    [Fact]
    public void A_listener_that_is_pointed_elsewhere_leaves_its_old_event()
    {
        var (first, second) = (new GameEvent(), new IntVariable());
        var listener = new SceneObject().Add(new GameEventListener { _event = first, _response = { Note } });
        listener._event = second;
        // The listener must leave the event it joined, not the one its field now names, or first
        // would still reach it.
        listener.Enabled = false;
        listener.Enabled = true;

        first.Raise();
        Assert.Empty(heard);
        // Writing the value it already holds still raises the variable's event.
        second.Value = 0;
        Assert.Single(heard);
    }

    [Fact]
    public void The_bus_survives_a_listener_that_removes_another_and_forgets_all_on_a_restart()
    {
        var owner = new SceneObject();
        owner.Add(new BusHook<string>(heard.Add));
        var removed = owner.Add(new BusHook<string>(_ => heard.Add("removed")));
        GlobalEventBus.AddListener(
            new BusHook<string>(_ =>
            {
                heard.Add("newest");
                removed.Remove();
            })
        );

        GlobalEventBus.TriggerEvent("oldest");
        // The restart empties the bus, so "late" reaches nobody.
        Restart();
        GlobalEventBus.TriggerEvent("late");
        Assert.Equal(["newest", "oldest"], heard);
    }

    private void Note() => heard.Add("noted");
}
