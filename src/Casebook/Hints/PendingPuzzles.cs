using Casebook.Engine.Elements;

// Temporary: the members of the puzzle components that the hint screens use, until the puzzles are merged.
namespace Casebook.Hints.Pending;

public class RotateDial : Behaviour
{
    public Element? OpenedLock;
    public bool Digit1Entered, Digit2Entered, Digit3Entered, Mistake;
    public void OpenLock() => OpenedLock?.Show();
}

public class KeyLock : Behaviour
{
    public Element? ShackleOpen, ShackleClosed;
}

public class SpeechPuzzle : Behaviour { public List<string> Clues = new(); }
public class SortPuzzle : Behaviour { public List<string> Clues = new(); }
public class ActionPuzzle : Behaviour { public List<string> Clues = new(); }
