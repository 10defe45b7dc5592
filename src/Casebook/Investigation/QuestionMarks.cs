using Casebook.Engine.Elements;
using Casebook.Engine.Widgets;

namespace Casebook.Investigation;

/// <summary>
/// Sets the questions still to ask apart from the ones asked: a brass edge and full ink on an offered question,
/// a quieter caption once its answer is showing.
/// </summary>
public sealed class QuestionMarks : Behaviour
{
    public QuestionMenu? Questions;

    /// <summary>Per question slot, the edge shown while that question waits to be asked.</summary>
    public List<Element?> Edges = new();

    public Rgba Asked = new(0.66f, 0.62f, 0.56f, 1);
    public Rgba ToAsk = new(0.93f, 0.89f, 0.83f, 1);

    protected override void OnFrame()
    {
        if (Questions == null) return;
        for (var k = 0; k < Edges.Count && k < Questions.Questions.Count; k++)
        {
            var offered = Questions.Questions[k]?.Element.IsShownSelf == true;
            var asked = k < Questions.Opened.Count && Questions.Opened[k]?.IsShownSelf == true;
            Edges[k]?.SetShown(offered && !asked);
            if (k < Questions.QuestionText.Count && Questions.QuestionText[k] is { } caption)
                caption.Color = asked ? Asked : ToAsk;
        }
    }
}
