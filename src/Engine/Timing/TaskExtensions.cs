namespace Engine;

/// <summary>For tasks that nobody awaits.</summary>
public static class TaskExtensions
{
    /// <summary>Lets the task run on by itself. A failure is logged; a cancellation is not.</summary>
    public static void Forget(this Task task) => _ = LogFailure(task);

    // Not async void: a test runner waits for those, and would wait for ever on a task that is pending when the run ends.
    private static async Task LogFailure(Task task)
    {
        try
        {
            await task;
        }
        catch (OperationCanceledException)
        {
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }
}
