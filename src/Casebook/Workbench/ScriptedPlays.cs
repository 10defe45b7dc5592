using Casebook.Deduction;
using Casebook.Engine.Services;
using Casebook.Engine.Widgets;
using Casebook.Hints;
using Casebook.Investigation;
using Casebook.Scenes;

namespace Casebook.Workbench;

/// <summary>
/// Plays of the first case that show what the comfort of the game is for, written down as window scripts: a
/// case quit half-way and carried on after a restart from the keyboard alone, and a case with its file searched,
/// an entry copied to the notebook, a wrong verdict and its record in the Casebook.
/// </summary>
public static class ScriptedPlays
{
    /// <summary>
    /// Begins Animosity on a fresh store, asks the first conversation's opening questions and stops (the script
    /// quits the game there); then, after a restart on the same store, plays the whole case with keys only.
    /// </summary>
    public static void QuitAndResume(IPreferenceStore store, ScriptRecorder? beforeQuit, ScriptRecorder? afterRestart)
    {
        GameDriver.ResetStatics();
        var game = new GameDriver(store) { Recorder = beforeQuit };
        ToTheFirstMap(game);
        var walker = new CaseWalker(game);
        walker.StartNode(0, "Animosity");
        walker.ReadToEnd(Dialogue.instance?.Named("Animosity_Start"), "Animosity: the opening");
        game.Press("OpenCase");
        game.Press(game.Scenes.SceneDialogButtons[0]);
        game.TryPress("GotIt");
        for (var k = 0; k < 3; k++)
        {
            game.Until("the next question", () => game.Questions.Questions[k]!.Element.IsVisible, 10);
            game.Press(game.Questions.Questions[k]);
        }
        game.Advance(2);
        game.Shot("before-quit");

        GameDriver.ResetStatics();
        var again = new GameDriver(store) { Recorder = afterRestart, KeysOnly = true };
        ToTheFirstMap(again);
        new CaseWalker(again).WalkCase(0);
    }

    /// <summary>
    /// Animosity on a fresh store with a wrong deduction (the walker tries one first) and a wrong verdict; before
    /// the verdict the case file is opened, searched and an entry copied; after it, the Casebook is opened.
    /// </summary>
    public static string CaseFileTour(ScriptRecorder? recorder)
    {
        GameDriver.ResetStatics();
        var game = new GameDriver { Recorder = recorder };
        ToTheFirstMap(game);
        var walker = new CaseWalker(game)
        {
            BeforeVerdict = g =>
            {
                g.Press("Case file");
                g.Step(2);
                g.Shot("case-file");
                var search = g.Find("CaseFileSearch").Get<TextInput>()!;
                g.Type(search, "Belov");
                g.Step(2);
                g.Shot("case-file-search");
                g.Press("Copy to notebook");
                g.Shot("case-file-copied");
                g.Press("CloseCaseFile");

                g.Press("Conclude");
                var verdict = g.Root.Find(ConcludeScreen.Name)!.Get<ConcludeMenu>()!;
                for (var i = 0; i < verdict.DropdownAnswers.Count; i++)
                    g.Choose(verdict.Dropdowns[i]!, verdict.DropdownAnswers[i] == 1 ? 2 : 1);
                g.Press("Submit verdict");
                g.Shot("wrong-verdict");
                g.Press("Back to the case");
            },
        };
        walker.WalkCase(0);
        game.Press("Tool_" + CasebookScreen.Caption);
        game.Step(2);
        game.Shot("casebook");
        game.Expect("Time on the case");
        game.Press("CloseCasebook");
        return game.Prefs.GetString(CaseJournal.RecordKey(0));
    }

    private static void ToTheFirstMap(GameDriver game)
    {
        game.Load(StartScene.BuildIndex);
        if (!game.Until(() => game.Scene == 1, 30)) throw new WalkFault("The start scene never reaches the first map.");
        game.Step(2);
    }
}
