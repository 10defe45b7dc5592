using System.Globalization;
using Casebook.Engine.Elements;
using Casebook.Engine.Widgets;
using Casebook.Scenes;

namespace Casebook.Workbench;

/// <summary>
/// Solves a puzzle page of a dialogue object the way a player who knows the answer would: through the page's own
/// controls, from the content it was built with. A puzzle its content cannot solve is a fault of the case.
/// </summary>
public sealed class PuzzleSolver(GameDriver game)
{
    public void Solve(Element page, object content, string what)
    {
        switch (content)
        {
            case LockContent padlock: Pick(page, padlock, what); break;
            case DialContent dial: Dial(page, dial, what); break;
            case SortContent sort: Order(page, sort, what); break;
            case SpeechContent speech: State(page, speech, what); break;
            case ActionContent action: Act(page, action, what); break;
            default: throw new WalkFault($"{what}: no way to solve a {content.GetType().Name}.");
        }
        // A solved page moves on by itself (a lock after the player has seen it open).
        if (!game.Until(() => !page.IsVisible, 5)) throw new WalkFault($"{what}: the puzzle is solved as written but its page does not move on.");
    }

    private Element Part(Element page, string name, string what) =>
        Find(page, name) ?? throw new WalkFault($"{what}: the puzzle page has no {name}.");

    private static Element? Find(Element page, string name)
    {
        Element? found = null;
        page.Walk(e => { if (found == null && e.Name == name) found = e; });
        return found;
    }

    private void Pick(Element page, LockContent content, string what)
    {
        game.Press("Tool2", page); // the hook lifts one pin at a time
        game.Slide(Part(page, "TensionSlider", what).Get<Slider>()!, Math.Min(1, content.TensionOutside + 0.1f));
        game.Press(Part(page, "ApplyTension", what).Get<Toggle>());
        var hook = Part(page, "HookSlider", what).Get<Slider>()!;
        foreach (var pin in content.Order)
        {
            game.Slide(hook, content.Pins[pin]);
            game.Press("HookLift", page);
        }
        if (!Part(page, "ShackleOpen", what).IsShownSelf) throw new WalkFault($"{what}: the padlock does not open in its order.");
    }

    private void Dial(Element page, DialContent content, string what)
    {
        // Right counts the numbers down: two full turns and on to the first number, left a full turn and on to the
        // second, right to the third, one number a press.
        static int Down(int from, int to) => ((from - to) % 40 + 40) % 40;
        Turn(page, "TurnRight", 80 + Down(0, content.Number1));
        Turn(page, "TurnLeft", 40 + Down(content.Number2, content.Number1));
        Turn(page, "TurnRight", Down(content.Number2, content.Number3));
        var readout = Part(page, "DialReadout", what).Get<Label>()!.Text;
        if (!readout.EndsWith(" " + content.Number3.ToString(CultureInfo.InvariantCulture), StringComparison.Ordinal))
            throw new WalkFault($"{what}: after dialling, the dial {readout.ToLowerInvariant()}, not {content.Number3}.");
        game.Press("PullShackle", page);
        if (!Part(page, "OpenedLock", what).IsShownSelf) throw new WalkFault($"{what}: the dial does not open at {content.Number1}, {content.Number2}, {content.Number3}.");
    }

    private void Turn(Element page, string control, int presses)
    {
        for (var i = 0; i < presses; i++) game.Press(control, page);
    }

    private void Order(Element page, SortContent content, string what)
    {
        var places = Assign(content) ?? throw new WalkFault($"{what}: no order puts every entry on one of its positions.");
        var list = Part(page, "SortList", what);
        for (var target = 0; target < places.Length; target++)
        {
            var entry = places[target];
            var row = list.Children.First(r => r.Name == content.Entries[entry].Positions && r.Find("SortText" + entry) != null);
            var at = list.Children.ToList().IndexOf(row);
            for (var k = at; k > target; k--) game.Press("SortUp" + entry, page);
        }
        game.Press("SortCheck", page);
    }

    /// <summary>For each position from the top, the entry that goes there (entries that may swap take either).</summary>
    private static int[]? Assign(SortContent content)
    {
        var n = content.Entries.Length;
        var allowed = content.Entries.Select(e => e.Positions.Split(',').Select(p => int.Parse(p, CultureInfo.InvariantCulture)).ToHashSet()).ToArray();
        var places = new int[n];
        var used = new bool[n];
        bool Fill(int position)
        {
            if (position == n) return true;
            for (var e = 0; e < n; e++)
            {
                if (used[e] || !allowed[e].Contains(position)) continue;
                used[e] = true;
                places[position] = e;
                if (Fill(position + 1)) return true;
                used[e] = false;
            }
            return false;
        }
        return Fill(0) ? places : null;
    }

    private void State(Element page, SpeechContent content, string what)
    {
        for (var i = 0; i < content.Parts.Length; i++)
        {
            var choice = Part(page, "SpeechChoice" + i, what).Get<Dropdown>()!;
            if (!game.Choose(choice, content.Parts[i].Answer)) throw new WalkFault($"{what}: drop-down {i + 1} cannot take its answer.");
            game.Step();
        }
        game.Press("SpeechSubmit", page);
    }

    private void Act(Element page, ActionContent content, string what)
    {
        for (var k = 0; k < content.Steps.Length; k++)
        {
            foreach (var digit in content.Answers[k])
                game.Press(Part(page, $"ActionItem{k}_{digit}", what).Get<Toggle>());
            game.Press("ActionConfirm" + k, page);
            var step = Part(page, "ActionStep" + k, what);
            if (!game.Until(() => !step.IsShownSelf, content.Steps[k].Seconds + 3))
                throw new WalkFault($"{what}: step {k + 1} never finishes.");
            if (Find(page, "ActionDeath") is { IsShownSelf: true }) throw new WalkFault($"{what}: the answer of step {k + 1} is fatal.");
        }
        game.Advance(1.5); // the fatal rule looks every tenth frame: let it look before finishing
        if (Find(page, "ActionDeath") is { IsShownSelf: true }) throw new WalkFault($"{what}: the plan as written kills the player.");
        game.Press("ActionFinish", page);
    }
}
