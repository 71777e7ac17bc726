namespace Vantor.Utilities;

/// <summary>
/// Base of a settings asset that exists once. <see cref="Current"/> loads it from "Singletons/" followed by the
/// class's name, once; a failed load is tried again at the next use.
/// </summary>
public abstract class SerializedSingletonScriptable<T>
    where T : SerializedSingletonScriptable<T>
{
    private static T? current;

    static SerializedSingletonScriptable() => Runtime.OnReset(static () => current = null);

    public static T? Current => current ??= AssetStore.Load<T>($"Singletons/{ObjectName}");

    private static string ObjectName => typeof(T).Name;
}
