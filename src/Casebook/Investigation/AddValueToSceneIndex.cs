using Casebook.Engine.Elements;

namespace Casebook.Investigation;

/// <summary>Scene content that records a value in the running case when it comes into view (a finished scheme or puzzle).</summary>
public sealed class AddValueToSceneIndex : Behaviour
{
    public int index;

    protected override void OnShown()
    {
        if (index != 0) QuestionMenu.instance?.ClickQuestion(index);
    }
}
