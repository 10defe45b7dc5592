namespace Casebook.Engine.Timing;

/// <summary>
/// Where a component's error goes. With no handler (tests) errors propagate, so a test fails on them; the game
/// sets a handler that logs the error and goes on with the next component, so one faulty step cannot stop the frame.
/// </summary>
public sealed class ErrorGuard
{
    public Action<Exception, string>? Handler { get; set; }

    /// <summary>Runs the step; returns false when it threw and the error was handled.</summary>
    public bool Run(Action step, string where)
    {
        if (Handler == null)
        {
            step();
            return true;
        }
        try
        {
            step();
            return true;
        }
        catch (Exception e)
        {
            Handler(e, where);
            return false;
        }
    }
}
