/*
 * Deliver walks the owner's components and asks Receiver for a delegate that fits each one's class
 * and the event's name. Receiver answers from a shared table and calls Find only for a pair it has
 * not met. Find picks a method by reflection and lets one of the four Takes wrappers turn it into
 * a delegate of one common shape. The table keeps its entries until Reset empties it.
 */
using System.Reflection;

namespace Vantor.Platform.Animation;

/// <summary>
/// Delivers a clip event to every component of the animated object that has a method of the event's name taking
/// nothing, a string (<see cref="ClipEvent.Text"/>), a float (<see cref="ClipEvent.Number"/>) or the
/// <see cref="ClipEvent"/>; public or not, returning nothing. An event that no component takes is dropped. The
/// search is made once a class and name, and the call allocates nothing.
/// </summary>
internal static class ClipEventReceivers
{
    /// <summary>
    /// A null value records that the class has no fitting method, so a failed search is not
    /// repeated either.
    /// </summary>
    private static readonly Dictionary<(Type, string), Action<Component, ClipEvent>?> Receivers = [];

    public static void Reset() => Receivers.Clear();

    public static void Deliver(SceneObject owner, ClipEvent clipEvent)
    {
        var components = owner.Components;
        for (var i = 0; i < components.Count; i++)
        {
            var component = components[i];
            // Asked just before each call, because a method called earlier in this loop may have
            // ended a later component.
            if (component.IsAlive && Receiver(component.GetType(), clipEvent.Name) is { } receive)
            {
                // The values travel as a tuple into a static lambda, which captures nothing and so
                // needs no closure object.
                Log.Guard((receive, component, clipEvent), static call => call.receive(call.component, call.clipEvent));
            }
        }
    }

    private static Action<Component, ClipEvent>? Receiver(Type type, string name)
    {
        if (!Receivers.TryGetValue((type, name), out var receiver))
        {
            Receivers[(type, name)] = receiver = Find(type, name);
        }

        return receiver;
    }

    private static Action<Component, ClipEvent>? Find(Type type, string name)
    {
        const BindingFlags Members = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
        // Goes up one class at a time because reflection on a derived class leaves out its bases'
        // private methods. The most derived match wins, and the methods of Component itself are
        // not considered.
        for (var declaring = type; declaring != null && declaring != typeof(Component); declaring = declaring.BaseType)
        {
            foreach (var method in declaring.GetMethods(Members | BindingFlags.DeclaredOnly))
            {
                if (method.Name != name || method.ReturnType != typeof(void) || method.IsGenericMethodDefinition)
                {
                    continue;
                }

                var parameters = method.GetParameters();
                var wrapper = parameters.Length switch
                {
                    0 => nameof(TakesNothing),
                    1 when parameters[0].ParameterType == typeof(string) => nameof(TakesText),
                    1 when parameters[0].ParameterType == typeof(float) => nameof(TakesNumber),
                    1 when parameters[0].ParameterType == typeof(ClipEvent) => nameof(TakesEvent),
                    _ => null,
                };
                // An overload with other parameters leaves this null, and the search goes on
                // through the class and then its bases.
                if (wrapper is not null)
                {
                    var make = typeof(ClipEventReceivers)
                        .GetMethod(wrapper, BindingFlags.Static | BindingFlags.NonPublic)!;
                    // The wrapper is closed over the declaring class, not the component's own, so
                    // that its delegate's first parameter matches the method.
                    return (Action<Component, ClipEvent>)make.MakeGenericMethod(declaring).Invoke(null, [method])!;
                }
            }
        }

        return null;
    }

    private static Action<Component, ClipEvent> TakesNothing<T>(MethodInfo method)
    {
        // The delegate is not bound to an instance: the component is its first argument, so one
        // entry serves every component of the class.
        var call = method.CreateDelegate<Action<T>>();
        // The cast goes through object because T has no constraint. It holds because T is the
        // component's class or a base of it.
        return (component, _) => call((T)(object)component);
    }

    private static Action<Component, ClipEvent> TakesText<T>(MethodInfo method)
    {
        var call = method.CreateDelegate<Action<T, string?>>();
        return (component, clipEvent) => call((T)(object)component, clipEvent.Text);
    }

    private static Action<Component, ClipEvent> TakesNumber<T>(MethodInfo method)
    {
        var call = method.CreateDelegate<Action<T, float>>();
        return (component, clipEvent) => call((T)(object)component, clipEvent.Number);
    }

    private static Action<Component, ClipEvent> TakesEvent<T>(MethodInfo method)
    {
        var call = method.CreateDelegate<Action<T, ClipEvent>>();
        return (component, clipEvent) => call((T)(object)component, clipEvent);
    }
}
