/*
 * Builds a step-by-step puzzle page from an ActionContent and wires its controls to one
 * ActionPuzzle. Each step becomes a row with its own Inventory: toggles feed the selection, the
 * confirm button hands it in, and a timed progress bar then runs with the step's group as its
 * target. The finish button asks the puzzle to judge the whole plan. Rows, inventories and bars
 * are stored in step order, so one index finds all three. The death scene and life bar are created
 * after the rows, and the puzzle joins the page once its references are set.
 */
using Casebook.Engine.Elements;
using Casebook.Engine.Widgets;
using Casebook.Hints;
using Casebook.Interface;
using Casebook.Presentation;
using Casebook.Puzzles;
using Casebook.Scenes;

namespace Casebook.Scenes;

/// <summary>One step of an action: its title, its items (numbered from 0), how many may be picked and how long it takes.</summary>
public sealed record ActionStep(string Title, string[] Items, int MaxSelection, float Seconds, string StepName = "");

/// <summary>An action: the briefing, at least six steps, the answer key (one answer string per step) and what death reads.</summary>
public sealed record ActionContent(string Briefing, ActionStep[] Steps, string[] Answers, string[] Clues, string DeathText);

/// <summary>
/// Hints is null when the screen was built with withHints false, so callers must check it.
/// </summary>
public sealed record ActionScreenParts(Element Page, ActionPuzzle Puzzle, UIPuzzleClues? Hints);

/// <summary>The action screen: one row per step with its item toggles, its confirm control and its progress bar.</summary>
public static class ActionScreen
{
    public const string Instructions =
        "Work through the plan step by step: pick the items for a step and press Do it. When every step is done, finish the job.";

    /// <summary>
    /// Rows start at 182 and take 66 each, so six end at 182 + 6 × 66 = 578, just above the
    /// messages at 584. A seventh would end at 644 and run into the messages and the buttons at
    /// 640.
    /// </summary>
    private const float RowY = 182, RowH = 66, ItemsX = 360, ItemsW = 740;

    public static ActionScreenParts Build(Element parent, string name, ActionContent content, string title = "The plan", bool shown = true,
        bool withHints = true)
    {
        var page = PuzzleUi.Page(parent, name, title, Instructions, shown);
        // The life bar sits beside the title: a long title shrinks to its left instead of running under it.
        if (page.Find(name + "Title") is { } heading)
        {
            // The heading now ends at 40 + 500 = 540, short of the life caption that starts at
            // 560. Titles of more than 22 characters also drop to size 27; one of exactly 22 keeps
            // its size.
            heading.Place(40, 18, 500, 48);
            if (heading.Get<Label>() is { } words && title.Length > 22) words.FontSize = 27;
        }
        Ui.Text(page, "ActionBriefing", 40, 112, 1200, 66, content.Briefing, 18, TextAlign.TopLeft, Ui.Ink, FontStyle.Italic);

        var puzzle = new ActionPuzzle { CorrectIndices = [.. content.Answers], Clues = [.. content.Clues] };
        var clickSound = PuzzleUi.Sound(page, "ActionClick", "sfx/ui-click");
        // Both status texts occupy the same spot and are shared by the puzzle and every step's
        // progress bar, so only one should be visible at a time.
        puzzle.ActionInProgress = Ui.Text(page, "ActionInProgress", 40, 648, 300, 30, "Working…", 20, TextAlign.Left, Ui.Brass).Element;
        puzzle.ActionComplete = Ui.Text(page, "ActionComplete", 40, 648, 300, 30, "Step done.", 20, TextAlign.Left, Ui.InkDim).Element;
        puzzle.ActionInProgress.Hide();
        puzzle.ActionComplete.Hide();
        puzzle.NotAllStepsCompleteYet = PuzzleUi.Message(page, "ActionNotAllDone", 290, 584, 700, 44, "Some steps are not done yet.");
        puzzle.SomethingWentWrong = PuzzleUi.Message(page, "ActionWentWrong", 290, 584, 700, 44,
            "Something went wrong: the plan fell apart. Start over and think it through.");

        // Clears both warnings before a new attempt. They share one place on the page, so a
        // leftover one would overlap the next.
        void Quiet()
        {
            puzzle.NotAllStepsCompleteYet.Hide();
            puzzle.SomethingWentWrong.Hide();
        }

        // The items of every step grow together with the text size, so no choice stands out by its size.
        var rows = Ui.Group(page, "ActionRows", 0, 0, 1280, 720);
        rows.Add(new EvenTextSize { Of = EvenTexts.ToggleCaptions });
        for (var k = 0; k < content.Steps.Length; k++)
        {
            var stepContent = content.Steps[k];
            // The holder stays visible for the whole puzzle, while the step group inside it is
            // what gets hidden. The done line and the progress bar therefore belong to the holder;
            // as children of the step they would vanish with it.
            var holder = Ui.Group(rows, "ActionRow" + k, 0, RowY + k * RowH, 1280, RowH);
            var done = Ui.Text(holder, "ActionStepDone" + k, 40, 4, 900, 40, $"{k + 1}. {stepContent.Title} — done", 19, TextAlign.Left, Ui.InkDim);
            var step = Ui.Group(holder, "ActionStep" + k, 20, 0, 1240, RowH - 6);
            step.Add(new Image { Color = Ui.PanelColor, CornerRadius = 8 });
            holder.Add(new ShowWhileHidden { Watched = step, Marker = done.Element });
            Ui.Text(step, "ActionStepTitle" + k, 20, 4, 310, 42, $"{k + 1}. {stepContent.Title}", 19, TextAlign.Left, Ui.Ink, FontStyle.Bold);
            var pickWord = stepContent.MaxSelection == 1 ? "pick one" : $"up to {stepContent.MaxSelection}";
            Ui.Text(step, "ActionStepLimit" + k, 20, 38, 310, 22, pickWord, 16, TextAlign.Left, Ui.InkDim);

            // The index counts from 0 and matches the step's place in the puzzle's lists, while
            // the titles on screen show k + 1.
            var inventory = step.Add(new Inventory
            {
                ParentActionPuzzle = puzzle,
                MaxSelection = stepContent.MaxSelection,
                StepName = stepContent.StepName,
                index = k,
            });
            // Items share 740 units but never take more than 190 each: three items get 190, five
            // get 148. The Math.Max keeps the divisor at 1 or more when a step has no items.
            var itemW = Math.Min(190f, ItemsW / Math.Max(1, stepContent.Items.Length));
            for (var i = 0; i < stepContent.Items.Length; i++)
            {
                // The step group starts 20 to the right inside its holder, so 20 is taken off here
                // to line the first toggle up with the progress bar, which is placed in the holder
                // at ItemsX.
                var toggle = PuzzleUi.Toggle(step, $"ActionItem{k}_{i}", ItemsX - 20 + i * itemW, 6, itemW - 6, 36, stepContent.Items[i], 16);
                // Runs on ticking and on unticking alike; the new value is ignored and the
                // inventory is given the toggle itself.
                toggle.OnValueChanged(_ => inventory.AddToSelection(toggle));
                inventory.Items.Add(toggle);
            }

            var bar = Ui.Group(holder, "ActionBar" + k, ItemsX, 46, ItemsW, 10, shown: false);
            var slider = bar.Add(new Slider { Interactable = false, FillColor = Ui.Brass });
            bar.Add(new SliderDeactivateButton
            {
                TimeTaken = stepContent.Seconds,
                ObjectToDeactivate = step,
                slider = slider,
                ActionInProgress = puzzle.ActionInProgress,
                ActionComplete = puzzle.ActionComplete,
            });

            var confirm = Ui.Button(step, "ActionConfirm" + k, 1106, 8, 120, 40, "Do it", size: 19);
            // The selection is handed in before the bar is shown, so the inventory has dealt with
            // the picks by the time the step's timed part appears.
            confirm.OnClick(() =>
            {
                Quiet();
                clickSound.Restart();
                inventory.FinishAction();
                bar.Show();
            });

            // These three lists must grow together, once per step and in the same order, because
            // position is what links a step to its inventory and bar.
            puzzle.Steps.Add(step);
            puzzle.Inventories.Add(inventory);
            puzzle.ProgressBars.Add(bar);
        }

        var finish = Ui.Button(page, "ActionFinish", 1280 / 2f - 230, 640, 260, 48, "Finish the job", size: 21);
        finish.OnClick(() => { Quiet(); puzzle.FinishPuzzle(); });
        var again = Ui.Button(page, "ActionStartOver", 1280 / 2f + 50, 640, 200, 48, "Start over", size: 20);
        // No state is cleared here: starting over relies on the page's components reacting to
        // being hidden and shown again. A new component with state of its own has to do the same.
        again.OnClick(() =>
        {
            if (puzzle.dead) return; // a fatal pick plays out
            page.Hide();
            page.Show();
        });

        // The death scene covers everything but the draining life bar.
        puzzle.DeathRedGlow = Ui.Fill(page, "ActionDeathGlow", 0, 0, 1280, 720, Rgba.White, "puzzle/red-glow").Element;
        puzzle.DeathRedGlow.Add(new SoundSource { Clip = "sfx/heartbeat", Loop = true, PlayOnShow = true });
        puzzle.DeathRedGlow.Hide();
        puzzle.Death = Ui.Modal(page, "ActionDeath", shade: new Rgba(0.02f, 0, 0, 0.82f));
        Ui.Text(puzzle.Death, "ActionDeathText", 140, 280, 1000, 120, content.DeathText, 40, TextAlign.Centre, Ui.Blood, FontStyle.Title);
        Ui.Text(puzzle.Death, "ActionDeathNote", 140, 410, 1000, 40, "It is over. Back to the main menu…", 22, TextAlign.Centre, Ui.InkDim);
        PuzzleUi.SoundOnShow(puzzle.Death, "sfx/death");
        puzzle.Death.Hide();

        var lifeCaption = Ui.Text(page, "LifeCaption", 560, 28, 60, 28, "Life", 18, TextAlign.Right, Ui.InkDim);
        // Starts full at 1 and is closed to the player, so that only code moves it.
        puzzle.LifeBar = PuzzleUi.Slider(page, "LifeBar", 630, 30, 250, value: 1);
        puzzle.LifeBar.Interactable = false;
        puzzle.LifeBar.FillColor = Ui.Blood;
        puzzle.DeadIcon = Ui.Fill(page, "DeadIcon", 890, 20, 44, 44, Rgba.White, "puzzle/dead").Element;
        puzzle.DeadIcon.Hide();
        // Whatever the page carries on top, the death scene comes above it, with the life bar above that.
        puzzle.Death.Add(new RaiseOnShow { Above = [puzzle.DeathRedGlow, puzzle.LifeBar.Element, puzzle.DeadIcon, lifeCaption.Element] });

        // Added after the steps, messages, death scene and life bar have been assigned, so the
        // puzzle does not join the page half wired. The hint panel comes next because it is built
        // around this puzzle.
        page.Add(puzzle);
        var hints = withHints ? HintScreens.BuildPuzzleHintPanel(page, PuzzleUi.HintX, PuzzleUi.HintY, action: puzzle) : null;
        return new ActionScreenParts(page, puzzle, hints);
    }
}
