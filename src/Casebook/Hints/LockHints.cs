using Casebook.Puzzles;

namespace Casebook.Hints;

/// <summary>
/// The three texts of a lock's hint window, read off the lock itself so they always fit it: how the lock
/// works, where to begin, and then the whole answer.
/// </summary>
public static class LockHints
{
    public static IReadOnlyList<string> For(KeyLock padlock)
    {
        var order = padlock.correctOrder.Select(i => FromLeft(padlock.pins, i)).ToList();
        return
        [
            "The pins only set in one order. A pin touched out of turn falls back; touching a set pin again drops it.",
            order.Count > 0
                ? "Begin with pin " + order[0] + " from the left" + (order.Count > 1 ? ", then pin " + order[1] + "." : ".")
                : "Feel for the pin that stays up.",
            "From the left, the order is pins " + string.Join(", ", order) + ". Then apply tension.",
        ];
    }

    public static IReadOnlyList<string> For(RotateDial dial) =>
    [
        "Two full turns to the right clear the dial. Then right to the first number, a full turn left and on to the second, then right to the third, and pull.",
        "The first number is " + dial.number1 + ".",
        "The combination is " + dial.number1 + " – " + dial.number2 + " – " + dial.number3 + ".",
    ];

    // Pins are drawn by their place along the keyway; players count them from the left.
    private static int FromLeft(List<float> pins, int index) =>
        index < 0 || index >= pins.Count ? index + 1 : pins.Count(p => p < pins[index]) + 1;
}
