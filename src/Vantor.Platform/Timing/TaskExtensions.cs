namespace Vantor.Platform.Timing;

/// <summary>For tasks that nobody waits for.</summary>
public static class TaskExtensions
{
    /// <summary>Lets a task run on by itself, and logs its failure rather than losing it.</summary>
    public static void Forget(this Task task) => _ = Watch(task);

    private static async Task Watch(Task task)
    {
        try
        {
            await task;
        }
        catch (Exception exception)
        {
            Log.Error(exception);
        }
    }
}
