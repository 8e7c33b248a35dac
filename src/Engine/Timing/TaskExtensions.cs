namespace Engine;

/// <summary>For tasks that nobody awaits.</summary>
public static class TaskExtensions
{
    /// <summary>Lets the task run on by itself. A failure is logged; a cancellation is not.</summary>
    public static async void Forget(this Task task)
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
