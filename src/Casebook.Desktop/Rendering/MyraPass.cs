using System.Linq.Expressions;
using System.Reflection;
using Myra.Graphics2D.UI;
using MyraDesktop = Myra.Graphics2D.UI.Desktop;

namespace Casebook.Desktop.Rendering;

/// <summary>
/// Myra's frame in two halves. Its desktop reads the mouse and keys and runs what they set off inside the same call
/// that draws; the game needs to look at the widgets between the two, to know whether the frame needs drawing at
/// all. <see cref="ReadInput"/> is the first half exactly as the toolkit does it (through its internal members, so
/// it is compiled once at start-up); <see cref="MyraDesktop.RenderVisual"/> is the second. Where the toolkit's
/// insides differ from what is expected, <see cref="Available"/> is false and the desktop's own whole pass is used.
/// </summary>
public static class MyraPass
{
    private static readonly Action<MyraDesktop>? Input = Build();

    public static bool Available => Input != null;

    /// <summary>Lays out, reads input and dispatches its events, and lays out again: everything but the drawing.</summary>
    public static void ReadInput(MyraDesktop desktop)
    {
        if (Input == null) throw new InvalidOperationException("Myra's input pass could not be built.");
        Input(desktop);
    }

    private const BindingFlags Any = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;

    private static Action<MyraDesktop>? Build()
    {
        try
        {
            var assembly = typeof(MyraDesktop).Assembly;
            var desktopType = typeof(MyraDesktop);
            var contextType = assembly.GetType("Myra.Graphics2D.UI.InputContext");
            var managerType = assembly.GetType("Myra.Graphics2D.UI.InputEventsManager");
            var eventType = assembly.GetType("Myra.Graphics2D.UI.InputEventType");
            var processorType = assembly.GetType("Myra.Graphics2D.UI.IInputEventsProcessor");
            if (contextType == null || managerType == null || eventType == null || processorType == null) return null;

            var contextField = desktopType.GetField("_inputContext", Any);
            var children = desktopType.GetProperty("ChildrenCopy", Any);
            var updateLayout = desktopType.GetMethod("UpdateLayout", Any, Type.EmptyTypes);
            var updateInput = desktopType.GetMethod("UpdateInput", Any, Type.EmptyTypes);
            var reset = contextType.GetMethod("Reset", Any, Type.EmptyTypes);
            var wheelWidget = contextType.GetProperty("MouseWheelWidget", Any);
            var processInput = typeof(Widget).GetMethod("ProcessInput", Any, [contextType]);
            var queue = managerType.GetMethod("Queue", Any, [processorType, eventType]);
            var processEvents = managerType.GetMethod("ProcessEvents", Any, Type.EmptyTypes);
            if (contextField?.FieldType != contextType || children?.PropertyType != typeof(List<Widget>) || updateLayout == null
                || updateInput == null || reset == null || wheelWidget?.PropertyType != typeof(Widget) || processInput == null
                || queue == null || processEvents == null || !processorType.IsAssignableFrom(typeof(Widget)))
                return null;

            // desktop.UpdateLayout(); desktop.UpdateInput(); context.Reset();
            // for (i = children.Count - 1; i >= 0; i--) children[i].ProcessInput(context);
            // if (context.MouseWheelWidget != null) InputEventsManager.Queue(context.MouseWheelWidget, MouseWheel);
            // InputEventsManager.ProcessEvents(); desktop.UpdateLayout();
            var desktop = Expression.Parameter(desktopType, "desktop");
            var context = Expression.Variable(contextType, "context");
            var list = Expression.Variable(typeof(List<Widget>), "children");
            var i = Expression.Variable(typeof(int), "i");
            var wheel = Expression.Variable(typeof(Widget), "wheel");
            var done = Expression.Label("done");
            var body = Expression.Block(
                [context, list, i, wheel],
                Expression.Call(desktop, updateLayout),
                Expression.Call(desktop, updateInput),
                Expression.Assign(context, Expression.Field(desktop, contextField)),
                Expression.Call(context, reset),
                Expression.Assign(list, Expression.Property(desktop, children)),
                Expression.Assign(i, Expression.Subtract(Expression.Property(list, "Count"), Expression.Constant(1))),
                Expression.Loop(
                    Expression.IfThenElse(
                        Expression.GreaterThanOrEqual(i, Expression.Constant(0)),
                        Expression.Block(
                            Expression.Call(Expression.Property(list, "Item", i), processInput, context),
                            Expression.PostDecrementAssign(i)),
                        Expression.Break(done)),
                    done),
                Expression.Assign(wheel, Expression.Property(context, wheelWidget)),
                Expression.IfThen(
                    Expression.NotEqual(wheel, Expression.Constant(null, typeof(Widget))),
                    Expression.Call(queue, Expression.Convert(wheel, processorType), Expression.Constant(Enum.Parse(eventType, "MouseWheel"), eventType))),
                Expression.Call(processEvents),
                Expression.Call(desktop, updateLayout));
            return Expression.Lambda<Action<MyraDesktop>>(body, desktop).Compile();
        }
        catch (Exception e) when (e is ArgumentException or InvalidOperationException or AmbiguousMatchException or MemberAccessException)
        {
            return null;
        }
    }
}
