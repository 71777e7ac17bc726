/*
 * Wires callback objects to input actions on behalf of the map views of Engine. The view passes in
 * its list of recorded objects, its action array and a selector that picks the object's method for
 * an action's index. Add and Remove change the list and the action events in the same call,
 * because the list is what tells them whether an object is already attached. Set empties the map
 * first and then goes through Add.
 */
using Vantor.Platform.Input.Actions;

namespace Vantor.Input;

/// <summary>How the views of <see cref="Engine"/> attach and detach callback objects, the same for every map.</summary>
public sealed partial class Engine
{
    private static class Callbacks
    {
        public static void Add<T>(List<T> recorded, T? instance, InputAction[] actions,
            Func<T, int, Action<CallbackContext>> handler)
            where T : class
        {
            if (instance is null || recorded.Contains(instance))
            {
                return;
            }

            recorded.Add(instance);
            for (var i = 0; i < actions.Length; i++)
            {
                // The same delegate joins three events, so the object's method hears its action
                // start, perform and cancel.
                var callback = handler(instance, i);
                actions[i].Started += callback;
                actions[i].Performed += callback;
                actions[i].Canceled += callback;
            }
        }

        public static void Remove<T>(List<T> recorded, T instance, InputAction[] actions,
            Func<T, int, Action<CallbackContext>> handler)
            where T : class
        {
            if (recorded.Remove(instance))
            {
                Detach(instance, actions, handler);
            }
        }

        public static void Set<T>(List<T> recorded, T? instance, InputAction[] actions,
            Func<T, int, Action<CallbackContext>> handler)
            where T : class
        {
            foreach (var each in recorded)
            {
                Detach(each, actions, handler);
            }

            // Must come before Add, which would find an instance still on the list and return
            // without attaching it again. With a null instance the map ends up with no recorded
            // object.
            recorded.Clear();
            Add(recorded, instance, actions, handler);
        }

        private static void Detach<T>(T instance, InputAction[] actions, Func<T, int, Action<CallbackContext>> handler)
        {
            for (var i = 0; i < actions.Length; i++)
            {
                // This is a new delegate, yet the removals below find the one Add attached, since
                // delegates with the same target and method are equal.
                var callback = handler(instance, i);
                actions[i].Started -= callback;
                actions[i].Performed -= callback;
                actions[i].Canceled -= callback;
            }
        }
    }
}
