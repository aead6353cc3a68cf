namespace Engine;

/// <summary>Calls into game code. What it throws is logged with its stack, and the frame goes on.</summary>
public static class Guard
{
    public static void Run(Action? callback)
    {
        if (callback is not null) Run(callback, static call => call());
    }

    /// <summary>The form that needs no closure.</summary>
    public static void Run<T>(T argument, Action<T> callback)
    {
        try
        {
            callback(argument);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }
}
