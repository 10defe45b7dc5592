/*
 * Benchmarks a nearly empty window: a label and a button drawn through Myra, for the number of
 * frames given, or 600 when the argument is missing, unreadable or not positive. Update and Draw
 * each wrap their work in a BenchRecorder section, and EndDraw counts the frame and prints the
 * results once the recorder has finished.
 */
using Casebook.Desktop.Host;
using Microsoft.Xna.Framework;
using Myra;
using Myra.Graphics2D.UI;

// Usage: dotnet run --project bench/BareWindow -c Release -- [frames]
var frames = args.Length > 0 && int.TryParse(args[0], out var n) && n > 0 ? n : 600;
using var game = new BareGame(frames);
game.Run();

internal sealed class BareGame : Game
{
    private readonly BenchRecorder _bench;
    private Desktop _desktop = null!;

    public BareGame(int frames)
    {
        _bench = new BenchRecorder(frames);
        _ = new GraphicsDeviceManager(this)
        {
            PreferredBackBufferWidth = 1280,
            PreferredBackBufferHeight = 720,
            SynchronizeWithVerticalRetrace = false,
        };
        // With this and the vertical sync off, frames follow one another without waiting for a
        // timer or the display.
        IsFixedTimeStep = false;
        Window.Title = "Bare window";
    }

    protected override void LoadContent()
    {
        // Myra takes its graphics device from this game, so it is set before the first widget is
        // made.
        MyraEnvironment.Game = this;
        var panel = new Panel();
        panel.Widgets.Add(new Label { Text = "CASEBOOK", HorizontalAlignment = HorizontalAlignment.Center, Top = 280 });
        panel.Widgets.Add(new Button
        {
            Content = new Label { Text = "Begin" },
            HorizontalAlignment = HorizontalAlignment.Center,
            Top = 340,
        });
        _desktop = new Desktop { Root = panel };
    }

    protected override void Update(GameTime gameTime)
    {
        _bench.BeginSection();
        base.Update(gameTime);
        _bench.EndSection();
    }

    protected override void Draw(GameTime gameTime)
    {
        _bench.BeginSection();
        GraphicsDevice.Clear(Color.Black);
        _desktop.Render();
        _bench.EndSection();
        base.Draw(gameTime);
    }

    protected override void EndDraw()
    {
        // The base call presents the frame, so it must come before the recorder is told.
        base.EndDraw();
        _bench.FramePresented();
        if (_bench.Finished)
        {
            _bench.Print(Console.Out);
            Exit();
        }
    }
}
