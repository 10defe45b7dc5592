using Casebook.Cases;
using Casebook.Desktop.Host;
using Casebook.Desktop.Options;
using Casebook.Desktop.Platform;
using Casebook.Desktop.Scripting;
using Casebook.Investigation;

// Usage: Casebook.FixtureGame --data-dir DIR --script FILE [other game options]
// The real game, but once the first map is up its case layer opens on the fixture case below instead of a
// catalogue case: a conversation whose second question waits for a number, and a place with two entries.
var parsed = LaunchOptions.Parse(args);
if (parsed.Options is not { } options || options.ScriptFile == null)
{
    Console.Error.WriteLine("usage: Casebook.FixtureGame --data-dir DIR --script FILE [options]");
    return 2;
}
var script = ScriptParser.Load(options.ScriptFile);
var dataFolder = DataFolder.Prepare(options.DataDir);
using var log = new ConsoleFileLog(dataFolder);
using var game = new GameHost(options, dataFolder, log, script)
{
    Started = runtime => runtime.Scenes.Loaded += index =>
    {
        if (index == 1) runtime.Post(OpenFixtureCase);
    },
};
game.Run();
return game.ExitCode;

static void OpenFixtureCase()
{
    var talk = new DialogScene(0, "Fixture talk", []);
    talk.Inquiries.Add(new Inquiry(0, "First question", "First answer.", -1, null));
    talk.Inquiries.Add(new Inquiry(1, "Second question", "Second answer.", "How heavy was it, in kilograms? _____", "0.3 0.5", "Less than a pound."));
    talk.Inquiries.Add(new Inquiry(2, "Third question", "Third answer.", -1, null));
    var other = new DialogScene(1, "Fixture other", []);
    other.Inquiries.Add(new Inquiry(10, "Other first", "Other answer.", -1, null));
    other.Inquiries.Add(new Inquiry(11, "Other second", "Other second answer.", -1, null));
    var room = new InvestigationScene(0, "Fixture room", []);
    room.Inquiries.Add(new Inquiry(20, "A desk", "An empty desk.", -1, null));

    var scenes = SceneMenu.instance!;
    scenes.DialogScenes = [talk, other];
    scenes.InvestigationScenes = [room];
    scenes.QuestionsVisited = new List<int>();
    var main = MainMenu.instance!;
    main.Menu!.Hide();
    main.CaseLayer!.Show();
    scenes.Element.Hide();
    scenes.Element.Show();
}
