/*
 * Constructs the case layer's screens in code and wires them to MainMenu and SceneMenu. Build
 * makes the scene menu first, because the questioning and investigation screens are built around
 * it, then links it back to them and gathers everything in a Screens object. The back buttons and
 * the intro need that object, since they return through its BackToSceneMenu. Controls for numbered
 * slots go into parallel lists, so one index must mean the same slot in all of them. Order among
 * siblings matters as well: it decides what lies on top and which window Escape closes first.
 */
using Casebook.Engine.Elements;
using Casebook.Engine.Widgets;
using Casebook.Hints;
using Casebook.Interface;
using Casebook.Investigation;
using Casebook.Presentation;

namespace Casebook.Scenes;

/// <summary>
/// Builds the case layer of a map scene: the case intro, the scene menu, the questioning screen and the
/// investigation screen. The screens of the other subsystems (deduction, verdict, hints) join it at the end of
/// <see cref="Build"/>, each through its own builder.
/// </summary>
public static class CaseLayer
{
    /// <summary>Scene buttons per row: as many as the largest case has scenes of one kind.</summary>
    public const int SceneSlots = 9;

    /// <summary>Entries of an investigation scene.</summary>
    public const int EntrySlots = 8;

    /// <summary>Scenes one examined entry can open at once.</summary>
    public const int ConnectedSlots = 9;

    /// <summary>The built case layer, for the screens that join it.</summary>
    public sealed class Screens
    {
        /// <summary>
        /// Right edge available to the next top-bar control. It starts 10 short of the Map button
        /// at 1120 and moves left with each control added.
        /// </summary>
        private float _topBarRight = 1110;
        /// <summary>
        /// The same running edge for the scene menu's bar, but in screen coordinates: 1220 is the
        /// bar's left edge 60 plus its width 1160.
        /// </summary>
        private float _sceneMenuRight = 1220;

        public required Element Root { get; init; }
        public required Element Layer { get; init; }
        public required MainMenu MainMenu { get; init; }
        public required SceneMenu SceneMenu { get; init; }
        public required QuestionMenu QuestionMenu { get; init; }
        public required InvestigationMenu InvestigationMenu { get; init; }
        public required InquiryPanel InquiryPanel { get; init; }
        public required Element TopBar { get; init; }

        /// <summary>The bottom bar of the scene menu: "Back to the map" on the left, the case's own controls on the right.</summary>
        public required Element SceneMenuBar { get; init; }

        /// <summary>
        /// LevelStart is assigned by BuildIntro, so this is usable only once Build has got that
        /// far.
        /// </summary>
        public Element Intro => MainMenu.LevelStart!;
        public Element SceneMenuScreen => SceneMenu.Element;
        public Element Questioning => QuestionMenu.Element;
        public Element Investigation => InvestigationMenu.Element;

        /// <summary>Adds a control to the scene menu's bar, right to left (for example "Conclude" and "Hints").</summary>
        public Button AddSceneMenuControl(string caption, Action onClick)
        {
            // Captions of up to nine characters get the minimum of 150. "Conclude" would need 40 +
            // 8 × 12 = 136, so it takes 150 and moves the edge from 1220 to 1070.
            var width = Math.Max(150, 40 + caption.Length * 12);
            _sceneMenuRight -= width;
            // The bar itself begins at x = 60, so the screen coordinate is turned into one
            // relative to the bar: 1070 becomes 1010, and the button ends at 1160, flush with the
            // bar.
            var button = Ui.Button(SceneMenuBar, caption.Replace(" ", ""), _sceneMenuRight - 60, 0, width, 52, caption, onClick, 20);
            // A gap of 12 before the next control; after "Conclude" the edge stands at 1058.
            _sceneMenuRight -= 12;
            return button;
        }

        /// <summary>Adds a control to the case layer's top bar, right to left, beside "Map".</summary>
        public Button AddTopBarControl(string caption, Action onClick)
        {
            // Seven or more characters exceed the minimum of 110. "Case file" takes 135, so it
            // sits at 1110 − 135 = 975 and the next control must end at 965.
            var width = Math.Max(110, 36 + caption.Length * 11);
            _topBarRight -= width;
            var button = Ui.Button(TopBar, "Tool_" + caption.Replace(" ", ""), _topBarRight, 10, width, 44, caption, onClick, 18);
            _topBarRight -= 10;
            return button;
        }

        /// <summary>Back from a case screen to the scene menu, whose refresh offers what has opened since.</summary>
        public void BackToSceneMenu()
        {
            Questioning.Hide();
            Investigation.Hide();
            // Hidden before it is shown, so that the menu comes up anew and refreshes even if it
            // was already showing under the other screens.
            SceneMenuScreen.Hide();
            SceneMenuScreen.Show();
        }
    }

    /// <summary>The card a case resumed after a restart opens with, over the intro: what the player learned last.</summary>
    private static void BuildPreviously(Element layer, SceneMenu sceneMenu)
    {
        // The keeper sits on the layer itself, not on the card, and receives the card and its
        // labels below. Nothing in this method shows the card or writes its lines.
        var keeper = layer.Add(new CaseProgress { Scenes = sceneMenu });
        var card = Ui.Modal(layer, "PreviouslyCard", shown: false);
        var panel = Ui.Panel(card, "PreviouslyPanel", 240, 150, 800, 420);
        Ui.Text(panel, "PreviouslyTitle", 40, 24, 720, 48, "Previously", 34, TextAlign.Left, Ui.Brass, FontStyle.Title);
        Ui.Fill(panel, "PreviouslyRule", 40, 78, 720, 2, Ui.Brass.WithAlpha(0.6f));
        // Three lines at tops 96, 168 and 240; the last ends at 306, just above the closing line
        // at 312. A fourth would run into that line and the button.
        for (var i = 0; i < 3; i++)
            keeper.CardLines.Add(Ui.Text(panel, "PreviouslyLine" + i, 40, 96 + i * 72, 720, 66, "", 19, TextAlign.TopLeft, Ui.Ink));
        keeper.CardClosed = Ui.Text(panel, "PreviouslyClosed", 40, 312, 720, 30, "", 19, TextAlign.Left, Ui.InkDim, FontStyle.Italic);
        var carryOn = Ui.Button(panel, "CarryOn", 560, 350, 200, 50, "Carry on", card.Hide, 21);
        carryOn.Shortcut = "Enter";
        keeper.Card = card;
    }

    /// <summary>
    /// Besides returning the Screens, this fills in the main menu's own references: CaseLayer,
    /// Scenes, and through BuildIntro the intro card with its difficulty and text labels.
    /// </summary>
    public static Screens Build(Element root, MainMenu mainMenu)
    {
        var layer = Ui.Layer(root, "CaseLayer", shown: false);
        mainMenu.CaseLayer = layer;
        // Added first, so that the bars and screens that follow are drawn over it.
        Ui.Fill(layer, "CaseBackground", 0, 0, 1280, 720, Rgba.White, "map/casefile");

        var topBar = Ui.Group(layer, "CaseTopBar", 0, 0, 1280, 64);
        topBar.Add(new EvenTextSize());
        Ui.Fill(topBar, "Shade", 0, 0, 1280, 64, new Rgba(0, 0, 0, 0.65f));
        var title = Ui.Text(topBar, "CaseTitle", 28, 0, 640, 64, "", 28, TextAlign.Left, Ui.Ink, FontStyle.Title);
        title.ShrinkToFit = true;
        topBar.Add(new CaseIntroTitle { Title = title, Capitals = true });
        Ui.Button(topBar, "ExitInvestigation", 1120, 10, 140, 44, "Map", mainMenu.ExitInvestigation, 20);

        // The scene menu has to exist before the next two calls, which store it or give it their
        // title labels.
        var sceneMenu = BuildSceneMenu(layer, mainMenu, out var sceneMenuBar);
        var questions = BuildQuestioning(layer, sceneMenu);
        var (investigation, panel) = BuildInvestigation(layer, sceneMenu);
        // The other half of a mutual reference: the scene menu was built before these screens, so
        // it learns of them only here.
        sceneMenu.DialogMenu = questions.Element;
        sceneMenu.InvestigationMenu = investigation.Element;
        sceneMenu.QuestionMenuScript = questions;
        mainMenu.Scenes = sceneMenu;

        var screens = new Screens
        {
            Root = root,
            Layer = layer,
            MainMenu = mainMenu,
            SceneMenu = sceneMenu,
            QuestionMenu = questions,
            InvestigationMenu = investigation,
            InquiryPanel = panel,
            TopBar = topBar,
            SceneMenuBar = sceneMenuBar,
        };
        // Takes the left end of the bar, 0 to 230, while AddSceneMenuControl fills it from the
        // right; many or long captions would eventually meet this button.
        Ui.Button(sceneMenuBar, "BackToMap", 0, 0, 230, 52, "Back to the map", mainMenu.ExitInvestigation, 20);
        // Escape steps back, as on every other window of the game. The notices, tutorials and the place's detail panel
        // lie above the way back, so Escape closes them before it leaves the conversation or the place.
        var leaveTalk = Ui.Button(questions.Element, "BackToScenes", 60, 652, 250, 52, "Back to the scenes", screens.BackToSceneMenu, 20);
        leaveTalk.Shortcut = "Escape";
        // Takes over the place of the first notice, so both notices and both tutorials end up
        // above the button. This relies on BuildQuestioning creating NewSceneUnlocked before the
        // other three.
        leaveTalk.Element.SetSiblingIndex(questions.NewSceneUnlocked!.SiblingIndex);
        var leavePlace = Ui.Button(investigation.Element, "BackToScenes", 60, 652, 250, 52, "Back to the scenes", screens.BackToSceneMenu, 20);
        leavePlace.Shortcut = "Escape";
        // The same move below the detail panel: while the panel is open, Escape closes it, and
        // only the next press leaves the place.
        leavePlace.Element.SetSiblingIndex(panel.Element.SiblingIndex);

        // Needs the finished Screens, because opening the case goes through BackToSceneMenu; it is
        // also the step that makes Screens.Intro valid.
        BuildIntro(layer, mainMenu, screens);
        // Follows the intro so that the card, a later sibling, lies over it.
        BuildPreviously(layer, sceneMenu);

        // Leaving the case layer (for the map, or after a verdict) puts its screens away: the next start opens on
        // the intro, and the scene menu refreshes once, when the intro opens it, not unseen behind the intro.
        layer.Add(new ClosesOnLeave { Screens = [sceneMenu.Element, questions.Element, investigation.Element] });
        // Leaving a place closes its detail panel: the next place opens on its own list.
        investigation.Element.Add(new ClosesOnLeave { Screens = [panel.Element] });

        // The deduction panel over the questioning screen; it registers itself as the live deduction panel.
        DeductionPanelScreen.Build(screens.Layer);
        // The case file: everything seen in the case, searchable (F2 from any case screen).
        var caseFile = CaseFileScreen.Build(screens.Layer);
        screens.AddTopBarControl(CaseFileScreen.Caption, () =>
        {
            caseFile.Show();
            // Raises the file above whichever case screens are open, since it can be called up
            // from any of them.
            caseFile.SetAsLastSibling();
        }).Shortcut = "F2";
        var verdict = ConcludeScreen.Build(screens.Layer, screens.Root);
        // Added before "Hints", so it gets the rightmost place: "Conclude" at 1010 in the bar,
        // "Hints" at 848.
        screens.AddSceneMenuControl("Conclude", verdict.Element.Show);
        var hints = HintScreens.BuildCaseHintList(screens.Layer).Element;
        screens.AddSceneMenuControl("Hints", () =>
        {
            hints.Show();
            hints.SetAsLastSibling();
        });
        return screens;
    }

    /// <summary>
    /// The title, difficulty and text labels start empty. The last two are handed to the main menu
    /// and the title to a CaseIntroTitle, so one card serves whichever case is chosen.
    /// </summary>
    private static void BuildIntro(Element layer, MainMenu mainMenu, Screens screens)
    {
        var intro = Ui.Modal(layer, "LevelStart", shown: false);
        var panel = Ui.Panel(intro, "IntroPanel", 290, 110, 700, 500);
        Ui.Text(panel, "FileLine", 40, 28, 620, 24, "CASE FILE", 18, TextAlign.Left, Ui.Brass);
        var title = Ui.Text(panel, "IntroTitle", 40, 56, 620, 56, "", 40, TextAlign.Left, Ui.Ink, FontStyle.Title);
        panel.Add(new CaseIntroTitle { Title = title });
        Ui.Fill(panel, "Rule", 40, 124, 620, 2, Ui.Brass.WithAlpha(0.6f));
        Ui.Text(panel, "DifficultyCaption", 40, 142, 160, 32, "Difficulty", 20, TextAlign.Left, Ui.InkDim);
        mainMenu.LevelDifficulty = Ui.Text(panel, "LevelDifficulty", 200, 142, 460, 32, "", 22, TextAlign.Left, Ui.Blood, FontStyle.Bold);
        mainMenu.LevelIntroText = Ui.Text(panel, "LevelIntroText", 40, 196, 620, 200, "", 24, TextAlign.TopLeft, Ui.Ink, FontStyle.Italic);
        var go = Ui.Button(panel, "OpenCase", 430, 420, 230, 56, "Open the case", () =>
        {
            // The intro is a modal over the layer, so it has to go before the scene menu beneath
            // it can be used.
            intro.Hide();
            screens.BackToSceneMenu();
        }, 22);
        go.Color = Ui.Blood.WithAlpha(0.95f);
        // The intro covers the top bar: it offers its own way back for a player who picked the wrong case.
        Ui.Button(panel, "IntroBackToMap", 40, 420, 230, 56, "Back to the map", () =>
        {
            // Hidden here as well, because the ClosesOnLeave list in Build covers the scene menu,
            // questioning and investigation but not the intro.
            intro.Hide();
            mainMenu.ExitInvestigation();
        }, 20);
        mainMenu.LevelStart = intro;
    }

    /// <summary>
    /// Returns the menu and, through bar, the strip that Screens fills with controls later. Each
    /// pass of the loop adds one conversation and one place, so index i names the same slot in the
    /// three lists of its kind.
    /// </summary>
    private static SceneMenu BuildSceneMenu(Element layer, MainMenu mainMenu, out Element bar)
    {
        var screen = Ui.Layer(layer, "SceneMenu", shown: false);
        var menu = screen.Add(new SceneMenu());

        Ui.Text(screen, "ConversationsHeading", 60, 84, 540, 36, "Conversations", 24, TextAlign.Left, Ui.Brass, FontStyle.Title);
        Ui.Text(screen, "PlacesHeading", 680, 84, 540, 36, "Places and documents", 24, TextAlign.Left, Ui.Brass, FontStyle.Title);
        var dialogColumn = Column(screen, "DialogScenes", 60, 130, 540);
        var placeColumn = Column(screen, "InvestigationScenes", 680, 130, 540);
        // Nine buttons of 46 with eight gaps of 6 take 462, from 130 to 592, just above the
        // callouts at 596. Raising SceneSlots means making room there.
        for (var i = 0; i < SceneSlots; i++)
        {
            // A for loop has a single i for all its passes; without this copy every handler would
            // see its final value, SceneSlots, instead of its own slot.
            var n = i;
            var (dialog, dialogCaption, dialogMarker) = SceneButton(dialogColumn, "DialogScene" + i, "case/speech", () => menu.EnterScene(n));
            menu.SceneDialogButtons.Add(dialog);
            menu.SceneNames.Add(dialogCaption);
            menu.OpenedDialogButtons.Add(dialogMarker);

            var (place, placeCaption, placeMarker) = SceneButton(placeColumn, "InvestigationScene" + i, "case/magnifier", () => menu.EnterInvestigation(n));
            menu.SceneInvestigationButtons.Add(place);
            menu.InvestigationSceneNames.Add(placeCaption);
            menu.OpenedInvestigationButtons.Add(placeMarker);
        }

        // This callout and the next start hidden and are only handed to the menu here.
        menu.SelectFirstScene = Callout(screen, "SelectFirstScene", 60, 596, 540,
            "Start with a conversation: pick a name above to question them.");
        menu.ConcludeButton = Callout(screen, "ConcludeTutorial", 680, 596, 540,
            "When you can name the culprit, press Conclude and give your verdict.");

        // AddSceneMenuControl counts on this position and width: it subtracts the 60 and starts
        // from the right edge, 1220. Change them together.
        bar = Ui.Group(screen, "SceneMenuBar", 60, 652, 1160, 52);
        return menu;
    }

    /// <summary>
    /// Builds SlotCount slots, each stacking a waiting mark, a question and its answer. The
    /// per-slot lists on QuestionMenu and QuestionMarks are filled in the same pass, so entry k in
    /// each belongs to slot k.
    /// </summary>
    private static QuestionMenu BuildQuestioning(Element layer, SceneMenu sceneMenu)
    {
        var screen = Ui.Layer(layer, "DialogMenu", shown: false);
        var questions = screen.Add(new QuestionMenu { Scene = sceneMenu });
        // The label lies on this screen but belongs to the scene menu, which knows the scene being
        // entered.
        sceneMenu.SceneName = Ui.Text(screen, "SceneName", 60, 74, 1160, 48, "", 30, TextAlign.Left, Ui.Ink, FontStyle.Title);

        var column = Ui.ScrollColumn(screen, "QuestionColumn", 60, 130, 1160, 510, spacing: 10);
        // ScrollColumn returns the inner column that takes the children; the ScrollView sits on
        // its parent.
        questions.Column = column.Parent!.Get<ScrollView>();
        var marks = screen.Add(new QuestionMarks { Questions = questions, Asked = Ui.InkDim, ToAsk = Ui.Ink });
        for (var k = 0; k < QuestionMenu.SlotCount; k++)
        {
            var slot = Ui.Group(column, "Slot" + k, 0, 0, column.Size.X, 60);
            // Stacks the slot's parts, which is why they are all created at 0, 0.
            slot.Add(new VerticalLayout { Spacing = 6 });

            // While the question waits out the reading of the answer above it, a quiet mark says more is coming.
            var waiting = Ui.Text(slot, "Waiting" + k, 20, 0, 200, 30, "…", 22, TextAlign.Left, Ui.InkDim);
            waiting.Element.Hide();
            questions.Waiting.Add(waiting.Element);
            var question = Ui.Button(slot, "Question" + k, 0, 0, column.Size.X, 54, "", null, 20);
            // Copied for the click handler, as in the scene menu's loop.
            var n = k;
            question.OnClick(() => questions.ClickQuestion(n));
            var caption = question.Element.GetInChildren<Label>()!;
            caption.Align = TextAlign.Left;
            caption.Element.Place(20, 0, column.Size.X - 40, 54);
            var edge = Ui.Fill(question.Element, "ToAsk", 0, 0, 4, 54, Ui.Brass);
            edge.Element.Hide();
            marks.Edges.Add(edge.Element);

            // A child of the question with the same size, so it covers the question completely and
            // takes its clicks, opening the deduction panel instead of asking.
            var deduction = Ui.Button(question.Element, "Deduction" + k, 0, 0, column.Size.X, 54,
                "A deduction blocks this question: reason it out", questions.OpenDeductionPanel, 20);
            // Opaque: the question it blocks must not show through.
            deduction.Color = Ui.Blood;
            deduction.Element.Hide();

            // Holds the answer and starts hidden; the box and its text appear together when the
            // group is shown.
            var opened = Ui.Group(slot, "Opened" + k, 0, 0, column.Size.X, 40, shown: false);
            opened.Add(new Image { Color = new Rgba(0.06f, 0.055f, 0.05f, 0.92f), CornerRadius = 8 });
            opened.Add(new VerticalLayout { Padding = 16, Spacing = 0 });
            var answer = AnswerText(opened, "Answer" + k);

            questions.Questions.Add(question);
            questions.QuestionText.Add(caption);
            questions.Deduction.Add(deduction);
            questions.Opened.Add(opened);
            questions.AnswerText.Add(answer);
        }

        // Both notices occupy the same spot. This one must stay the first of the four overlays,
        // because Build slips the back button in at its index.
        questions.NewSceneUnlocked = Notice(screen, "NewSceneUnlocked", "A new scene is open: find it on the scene menu.");
        questions.NewSceneUnlocked_Scheme = Notice(screen, "NewSceneUnlocked_Scheme", "Noted. Something new may have opened.");
        questions.TutorialPopup = Tutorial(screen, "TutorialPopup", "A new scene",
            "What you just heard opened another scene. Go back to the scenes to enter it; " +
            "you can come back to this conversation whenever you like.");
        questions.TutorialPopup2 = Tutorial(screen, "TutorialPopup2", "Questioning",
            "Ask the questions in order. Each answer opens the next question once you have had time to read it. " +
            "Everything you ask is kept in the case file.");
        return questions;
    }

    /// <summary>
    /// Returns the list of entries and the detail panel beside it. The panel is made first because
    /// the Examine handlers capture it.
    /// </summary>
    private static (InvestigationMenu, InquiryPanel) BuildInvestigation(Element layer, SceneMenu sceneMenu)
    {
        var screen = Ui.Layer(layer, "InvestigationMenu", shown: false);
        var list = screen.Add(new InvestigationMenu());
        sceneMenu.InvestigationSceneName = Ui.Text(screen, "InvestigationSceneName", 60, 74, 1160, 48, "", 30, TextAlign.Left, Ui.Ink, FontStyle.Title);

        var panelElement = Ui.Panel(screen, "InquiryPanel", 540, 130, 680, 510, shown: false);
        var panel = panelElement.Add(new InquiryPanel());
        // Lives on the screen and watches the panel element; the loop below gives it the
        // "examined" tag and the edge mark of each entry.
        var marks = screen.Add(new EntryMarks { Panel = panelElement });

        var column = Ui.ScrollColumn(screen, "EntryColumn", 60, 130, 460, 510, spacing: 8);
        for (var i = 0; i < EntrySlots; i++)
        {
            // Examine captures this copy, so the entry and its scheme control both pass their own
            // slot number and not the loop's final value.
            var n = i;
            // An entry and the scheme control laid over it open the same panel.
            void Examine()
            {
                panelElement.Show();
                panel.Investigate(n);
            }
            var entry = Ui.Button(column, "Entry" + i, 0, 0, column.Size.X, 60, "", Examine, 19);
            var caption = entry.Element.GetInChildren<Label>()!;
            // Starting at 52 clears the icon, which ends at 42; the 104 kept free on the right
            // clears the "examined" tag, which starts 100 from the edge.
            caption.Element.Place(52, 0, column.Size.X - 52 - 104, 60);
            caption.Align = TextAlign.Left;
            Ui.Fill(entry.Element, "Icon", 14, 16, 28, 28, Ui.Brass.WithAlpha(0.85f), "case/magnifier");
            var current = Ui.Fill(entry.Element, "Current", 0, 0, 4, 60, Ui.Brass);
            current.Element.Hide();
            var examined = Ui.Group(entry.Element, "Examined", column.Size.X - 100, 16, 88, 28, shown: false);
            examined.Add(new Image { Color = Ui.Brass.WithAlpha(0.22f), CornerRadius = 6 });
            Ui.Text(examined, "ExaminedText", 0, 0, 88, 28, "examined", 16, TextAlign.Centre, Ui.Brass);

            // Lies over the whole entry as its child, so while shown it hides the caption and
            // takes the click.
            var scheme = Ui.Button(entry.Element, "Scheme" + i, 0, 0, column.Size.X, 60, "Open the scheme", Examine, 19);
            scheme.Color = Rgba.Hex("#23344a");
            scheme.Element.Hide();
            list.Questions.Add(entry);
            list.QuestionTexts.Add(caption);
            list.SchemeButtons.Add(scheme);
            marks.Examined.Add(examined);
            marks.Current.Add(current.Element);
        }

        // The panel takes the height of what it shows: title, text, then the scenes this visit opened.
        panel.Question = Ui.Text(panelElement, "Question", 28, 18, 510, 34, "", 24, TextAlign.TopLeft, Ui.Brass, FontStyle.Title);
        Ui.Button(panelElement, "ClosePanel", 556, 16, 100, 40, "Close", panelElement.Hide, 18).Shortcut = "Escape";
        // Starts at 70, below the title and the Close button, and ends at 490, leaving a margin of
        // 20 in the panel's full height of 510.
        var body = Ui.ScrollColumn(panelElement, "AnswerColumn", 28, 70, 636, 420, spacing: 10);
        panel.Answer = AnswerText(body, "Answer");
        panel.Layout = body.Get<VerticalLayout>();
        panel.AnswerScroll = body.Parent!.Get<ScrollView>();
        // Finds the text by the name "AnswerLines", which AnswerText forms from "Answer" plus
        // "Lines". Renaming either breaks the lookup, whose result is used without a null check.
        panelElement.Add(new FitPanel
        {
            Title = panel.Question, Body = panel.AnswerScroll, Text = body.Find("AnswerLines")!.Get<CaseTextView>(),
            MaxHeight = 510,
        });

        panel.ConnectedHeading = Ui.Text(body, "ConnectedHeading", 0, 0, body.Size.X, 34, "NEWLY OPEN", 16, TextAlign.BottomLeft, Ui.InkDim, FontStyle.Bold).Element;
        panel.ConnectedHeading.Hide();
        // The buttons are made once and hidden, in four lists with a common index; an examined
        // entry can therefore offer at most ConnectedSlots scenes.
        for (var k = 0; k < ConnectedSlots; k++)
        {
            var button = Ui.Button(body, "Connected" + k, 0, 0, body.Size.X, 44, "", null, 19);
            button.Color = Ui.Brass.WithAlpha(0.25f);
            var caption = button.Element.GetInChildren<Label>()!;
            caption.Element.Place(52, 0, body.Size.X - 64, 44);
            caption.Align = TextAlign.Left;
            // The click goes to this behaviour, not to a slot number, so the loop needs no copy of
            // k; the behaviour holds the button's own caption as its Pointer.
            var move = button.Element.Add(new InvestigateButton { Pointer = caption });
            button.OnClick(move.MoveToNewScene);
            // Both icons are made in the same place, so one of them has to be hidden for the other
            // to be readable.
            var speech = Ui.Fill(button.Element, "SpeechIcon", 12, 8, 28, 28, Ui.Ink, "case/speech");
            var glass = Ui.Fill(button.Element, "MagnifyingGlassIcon", 12, 8, 28, 28, Ui.Ink, "case/magnifier");
            button.Element.Hide();
            panel.ConnectedSceneButtons.Add(button);
            panel.ConnectedSceneButtonLabels.Add(caption);
            panel.ConnectedSceneButton_SpeechIcons.Add(speech.Element);
            panel.ConnectedSceneButton_MagnifyingGlassIcons.Add(glass.Element);
        }
        return (list, panel);
    }

    /// <summary>The label the case screens fill, kept hidden, and the column that shows its text as a case text.</summary>
    private static Label AnswerText(Element parent, string name, float size = 21)
    {
        // Callers set the text on this returned label, but it stays hidden; the CaseTextView below
        // takes it as its source and shows the text in the lines group.
        var source = Ui.Paragraph(parent, name, "", size);
        source.Element.Hide();
        var lines = Ui.Group(parent, name + "Lines", 0, 0, parent.Size.X, size);
        lines.Add(new VerticalLayout { Spacing = 8 });
        lines.Add(new CaseTextView { Source = source, FontSize = size });
        return source;
    }

    /// <summary>
    /// The layout places the children one under another with gaps of 6, so buttons are added at 0,
    /// 0 and only their heights count.
    /// </summary>
    private static Element Column(Element parent, string name, float x, float y, float w)
    {
        var column = Ui.Group(parent, name, x, y, w, 460);
        column.Add(new VerticalLayout { Spacing = 6 });
        return column;
    }

    private static (Button, Label, Element) SceneButton(Element column, string name, string icon, Action onClick)
    {
        var button = Ui.Button(column, name, 0, 0, column.Size.X, 46, "", onClick, 20);
        var caption = button.Element.GetInChildren<Label>()!;
        // The caption ends at 56 + (width − 170), which is 114 from the right edge; the "visited"
        // marker starts at 104, leaving a gap of 10 for long names.
        caption.Element.Place(56, 0, column.Size.X - 170, 46);
        caption.Align = TextAlign.Left;
        Ui.Fill(button.Element, "Icon", 16, 9, 28, 28, Ui.Brass, icon);
        var marker = Ui.Group(button.Element, "Entered", column.Size.X - 104, 9, 92, 28, shown: false);
        marker.Add(new Image { Color = Ui.Brass.WithAlpha(0.22f), CornerRadius = 6 });
        Ui.Text(marker, "EnteredText", 0, 0, 92, 28, "visited", 16, TextAlign.Centre, Ui.Brass);
        return (button, caption, marker);
    }

    private static Element Callout(Element parent, string name, float x, float y, float w, string text)
    {
        var callout = Ui.Group(parent, name, x, y, w, 46, shown: false);
        callout.Add(new Image { Color = Ui.Brass.WithAlpha(0.2f), CornerRadius = 8 });
        Ui.Fill(callout, "Edge", 0, 0, 4, 46, Ui.Brass);
        // Starts 16 in, clear of the 4-wide edge, and ends 8 short of the right side, hence w −
        // 24.
        Ui.Text(callout, "Text", 16, 0, w - 24, 46, text, 17, TextAlign.Left, Ui.Ink);
        return callout;
    }

    private static Element Notice(Element parent, string name, string text)
    {
        // Right half of the bottom strip, 720 to 1220; the back button at the left ends at 310, so
        // a notice does not cover it.
        var notice = Ui.Group(parent, name, 720, 652, 500, 52, shown: false);
        notice.Add(new Image { Color = Ui.Brass.WithAlpha(0.95f), CornerRadius = 8 });
        Ui.Text(notice, "Text", 16, 0, 468, 52, text, 19, TextAlign.Left, Ui.Night, FontStyle.Bold);
        // Puts the notice away after four seconds, so it needs no button of its own.
        notice.Add(new HideAfterTime { Seconds = 4 });
        return notice;
    }

    private static Element Tutorial(Element parent, string name, string title, string text)
    {
        // The half-transparent shade replaces the modal's default, so the conversation stays
        // visible behind the tutorial.
        var tutorial = Ui.Modal(parent, name, shown: false, new Rgba(0, 0, 0, 0.5f));
        var panel = Ui.Panel(tutorial, "Panel", 370, 220, 540, 260);
        Ui.Text(panel, "Title", 32, 22, 476, 40, title, 26, TextAlign.Left, Ui.Brass, FontStyle.Title);
        Ui.Text(panel, "Text", 32, 70, 476, 120, text, 20, TextAlign.TopLeft, Ui.Ink);
        // Escape dismisses the tutorial only; the screen beneath stays.
        Ui.Button(panel, "GotIt", 368, 194, 140, 46, "Got it", tutorial.Hide, 20).Shortcut = "Escape";
        return tutorial;
    }
}
