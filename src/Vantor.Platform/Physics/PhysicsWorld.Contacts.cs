/*
 * Turns the touches of one physics step into enter, stay and exit calls on the components of both
 * objects. Touches are first collected through AddTouch; ReportContacts then sorts them by pair
 * key, merges repeats and walks them beside the previous step's list. Dispatch sends each result
 * to both sides, as a trigger or as a collision. ReportContacts must run once per step, after the
 * gathering: a second run with nothing added would report every pair as ended.
 */
using System.Runtime.InteropServices;

namespace Vantor.Platform.Physics;

// Every touch of a step is gathered, then compared with the last step's to tell who has just met, who goes on
// touching and who has let go.
public static partial class PhysicsWorld
{
    private static List<Touch> touches = [];
    /// <summary>
    /// Sorted by key with one entry per pair, as ReportContacts leaves it; the merge walk relies on
    /// that order.
    /// </summary>
    private static List<Touch> lastTouches = [];

    /// <summary>Where a touch stands: just begun, lasting, or just ended.</summary>
    private enum Phase
    {
        Enter,
        Stay,
        Exit,
    }

    /// <summary>
    /// Forgets both lists without telling anyone: pairs that were touching get no exit, and count
    /// as new if they touch again.
    /// </summary>
    private static void ClearContacts()
    {
        touches.Clear();
        lastTouches.Clear();
    }

    /// <summary>Notes a touch; the normal pushes <paramref name="a"/>, the speed is a's minus b's.</summary>
    private static void AddTouch(
        Collider a, Collider b, Vector3 point, Vector3 normal, float impulse, Vector3 relativeVelocity, bool isTrigger)
    {
        // Stores a pair the same way round whichever collider came first, so its touches can be
        // matched between steps. Ids 7 and 3 become A = 3 and B = 7, with normal and velocity
        // negated to stay as seen from A.
        if (a.Id > b.Id)
        {
            (a, b, normal, relativeVelocity) = (b, a, -normal, -relativeVelocity);
        }

        touches.Add(new Touch(PairKey(a, b), a, b, point, normal, impulse, relativeVelocity, isTrigger));
    }

    private static void ReportContacts()
    {
        // The span looks straight into the list's storage, so sorting and merging happen in place;
        // nothing may be added to the list while it is in use.
        var span = CollectionsMarshal.AsSpan(touches);
        span.Sort(static (x, y) => x.Key.CompareTo(y.Key));

        // A pair may touch more than once in a step (a ball that bounces twice off the ground): one report, all push.
        var kept = 0;
        // Equal keys are neighbours after the sort. Keys 4, 4, 9 with impulses 2, 3, 1 become 4
        // with 5 and 9 with 1; kept ends at 2 and the leftover tail is cut off. Point, normal and
        // velocity stay those of the entry sorted first.
        for (var i = 0; i < span.Length; i++)
        {
            if (kept > 0 && span[kept - 1].Key == span[i].Key)
            {
                span[kept - 1] = span[kept - 1] with { Impulse = span[kept - 1].Impulse + span[i].Impulse };
            }
            else
            {
                span[kept++] = span[i];
            }
        }

        touches.RemoveRange(kept, touches.Count - kept);
        var (now, before) = (touches, lastTouches);
        // Walks both sorted lists together, always taking the smaller key. With 4, 9 now and 4, 6
        // before, it sends stay for 4, exit for 6 and enter for 9.
        int n = 0, b = 0;
        while (n < now.Count || b < before.Count)
        {
            if (b >= before.Count || (n < now.Count && now[n].Key < before[b].Key))
            {
                Dispatch(now[n++], Phase.Enter);
            }
            else if (n >= now.Count || before[b].Key < now[n].Key)
            {
                // An ended pair has no touch in this step, so the last one stored for it is sent.
                Dispatch(before[b++], Phase.Exit);
            }
            else
            {
                Dispatch(now[n++], Phase.Stay);
                b++;
            }
        }

        (lastTouches, touches) = (touches, lastTouches);
        // After the swap this is the older list, emptied for reuse by the next step, while the one
        // just reported is kept for comparison.
        touches.Clear();
    }

    private static void Dispatch(in Touch touch, Phase phase)
    {
        if (touch.IsTrigger)
        {
            TellTrigger(touch.A, touch.B, phase);
            TellTrigger(touch.B, touch.A, phase);
            return;
        }

        // Touch data is held as A sees it, so A is told first and B gets the flipped view.
        var collision = new Collision(touch.A, touch.B, touch.Point, touch.Normal, touch.Impulse, touch.Velocity);
        TellCollision(collision, phase);
        TellCollision(collision.Flipped(), phase);
    }

    private static void TellCollision(in Collision collision, Phase phase)
    {
        var components = collision.Collider.Owner.Components;
        for (var i = 0; i < components.Count; i++)
        {
            // Checked right before each call, so a component that an earlier handler made no
            // longer live is passed over.
            if (components[i] is not { IsLive: true } component)
            {
                continue;
            }

            switch (phase, component)
            {
                case (Phase.Enter, ICollisionEnterHandler handler):
                    // An in parameter cannot be captured by a lambda, so handler and collision
                    // travel as a tuple.
                    Log.Guard((handler, collision), static it => it.handler.OnCollisionEnter(it.collision));
                    break;
                case (Phase.Stay, ICollisionStayHandler handler):
                    Log.Guard((handler, collision), static it => it.handler.OnCollisionStay(it.collision));
                    break;
                case (Phase.Exit, ICollisionExitHandler handler):
                    Log.Guard((handler, collision), static it => it.handler.OnCollisionExit(
                        it.collision.Collider, it.collision.Other));
                    break;
            }
        }
    }

    private static void TellTrigger(Collider own, Collider other, Phase phase)
    {
        var components = own.Owner.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is not { IsLive: true } component)
            {
                continue;
            }

            switch (phase, component)
            {
                case (Phase.Enter, ITriggerEnterHandler handler):
                    Log.Guard((handler, own, other), static it => it.handler.OnTriggerEnter(it.own, it.other));
                    break;
                case (Phase.Stay, ITriggerStayHandler handler):
                    Log.Guard((handler, own, other), static it => it.handler.OnTriggerStay(it.own, it.other));
                    break;
                case (Phase.Exit, ITriggerExitHandler handler):
                    Log.Guard((handler, own, other), static it => it.handler.OnTriggerExit(it.own, it.other));
                    break;
            }
        }
    }

    /// <summary>Two colliders touching in a step; the normal pushes A, the speed is A's minus B's.</summary>
    private readonly record struct Touch(
        ulong Key, Collider A, Collider B, Vector3 Point, Vector3 Normal, float Impulse, Vector3 Velocity,
        bool IsTrigger);
}
