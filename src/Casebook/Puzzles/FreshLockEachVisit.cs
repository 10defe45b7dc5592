using Casebook.Engine.Elements;

namespace Casebook.Puzzles;

/// <summary>
/// Hands the player a new lock each time a practice lock is opened, before its page comes into view, so an
/// opened shackle from the last visit never sends the page straight on to "Solved". The hints bought stay.
/// </summary>
public sealed class FreshLockEachVisit : Behaviour
{
    public Action? StartAfresh;

    protected override void OnShown() => StartAfresh?.Invoke();
}
