using Casebook.Cases;

namespace Casebook.Tests.Investigation;

/// <summary>Small case scenes for a fixture case: conversations of numbered questions and places of given entries.</summary>
public static class FixtureScenes
{
    public static DialogScene Conversation(string name, int[] reqs, params (int Index, string Answer)[] questions)
    {
        var scene = new DialogScene(0, name, reqs);
        foreach (var (i, a) in questions) scene.Inquiries.Add(new Inquiry(i, "Question " + i, a, -1, null));
        return scene;
    }

    public static InvestigationScene Place(string name, int[] reqs, params Inquiry[] entries)
    {
        var scene = new InvestigationScene(0, name, reqs);
        scene.Inquiries.AddRange(entries);
        return scene;
    }
}
