using Casebook.Engine.Elements;
using Casebook.Puzzles;

namespace Casebook.Hints;

/// <summary>
/// The hint window of a lock screen: three hint texts bought in order, then a last step that opens the lock.
/// Bought steps are kept while the window lives, not stored.
/// </summary>
public sealed class LockClueWindow : Behaviour
{
    public Element? UnlockClueBlocker2;
    public Element? UnlockClueBlocker3;
    public Element? UnlockClueBlocker4;
    public RotateDial? CombinationLock;
    public KeyLock? KeyPadlock;
    public Element? ViewClue1;
    public Element? ViewClue2;
    public Element? ViewClue3;
    public Element? OpenLock;
    public Element? Click;

    protected override void OnShown() => Click?.Hide();

    /// <param name="i">The step number minus one.</param>
    public void UnlockClue(int i)
    {
        switch (i)
        {
            case 0:
                UnlockClueBlocker2?.Hide();
                ViewClue1?.Show();
                break;
            case 1:
                UnlockClueBlocker3?.Hide();
                ViewClue2?.Show();
                break;
            case 2:
                UnlockClueBlocker4?.Hide();
                ViewClue3?.Show();
                break;
            case 3:
                OpenLock?.Show();
                break;
        }
        Click?.Restart();
    }

    public void OpenTheLock()
    {
        if (CombinationLock != null)
        {
            CombinationLock.Digit1Entered = true;
            CombinationLock.Digit2Entered = true;
            CombinationLock.Digit3Entered = true;
            CombinationLock.Mistake = false;
            CombinationLock.OpenLock();
        }
        else if (KeyPadlock != null)
        {
            KeyPadlock.ShackleOpen?.Show();
            KeyPadlock.ShackleClosed?.Hide();
        }
    }
}
