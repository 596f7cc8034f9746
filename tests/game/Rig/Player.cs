using Tavrin.App;

namespace Tavrin.WholeGame.Tests.Rig;

/// <summary>Someone with the whole game on a headless host, who can do only what eyes and fingers can.</summary>
internal sealed partial class Player : IDisposable
{
    // Longer than any transition between two screens.
    private const double SettleSeconds = 2;
    private const double PatienceSeconds = 15;

    private HeadlessHost? _host;

    /// <summary>Change it before <see cref="Start"/>.</summary>
    public SmallContent Content { get; } = new();

    public TemporaryFolder Data { get; } = new();

    public HeadlessHost Host => _host ?? throw new InvalidOperationException("The game has not been started.");

    /// <summary>The texts of all labels that are showing, tags included. Another screen may lie over some.</summary>
    public IEnumerable<string> Texts =>
        Scene.FindAll<Label>().Where(label => label.Alpha > 0 && label.IsShown()).Select(label => label.Text);

    /// <summary>The only one of its class in the scene, such as a view.</summary>
    public static T Find<T>() where T : class => Assert.Single(Scene.FindAll<T>());

    public static List<Button> ButtonsInReach() => Scene.FindAll<Button>().FindAll(button => button.IsReachable());

    /// <summary>Ends the last run, if there is one, and starts another on the same folders.</summary>
    /// <param name="scene">Null for where the game itself begins.</param>
    public Player Start(string? scene = MainScene.Name, PixelSize? screen = null)
    {
        _host?.Dispose();
        _host = new HeadlessHost(Content.Folder.Path, Data.Path, screen);
        TavrinGame.Start(scene);
        return Wait(0.25);
    }

    public Player Wait(double seconds)
    {
        Host.Run(seconds);
        return this;
    }

    /// <summary>Waits for the running transitions to end.</summary>
    public Player Settle() => Wait(SettleSeconds);

    /// <summary>Waits until a finger can get at the widget.</summary>
    public Player WaitFor(Component widget)
    {
        Host.RunUntil(widget.IsReachable, PatienceSeconds, $"{widget.Object} to come within reach");
        return this;
    }

    /// <summary>Taps the middle of the widget as soon as a finger can get at it.</summary>
    public Player Tap(Component widget) => WaitFor(widget).TapWhere(widget);

    /// <summary>Taps the button whose object has that name, which for a button with a text is the text.</summary>
    public Player Tap(string name)
    {
        Button? InReach() => Scene.FindAll<Button>().Find(button => button.Object.Name == name && button.IsReachable());

        Host.RunUntil(() => InReach() is not null, PatienceSeconds, $"a button called {name}");
        return TapWhere(InReach()!);
    }

    /// <summary>Taps the place of the widget at once, whatever is there.</summary>
    public Player TapWhere(Component widget)
    {
        Host.Tap(widget.ScreenCentre());
        return this;
    }

    /// <summary>Drags from the middle of the widget by that many pixels, y upwards.</summary>
    public Player Drag(Component widget, Vector2 by, int frames = 10)
    {
        WaitFor(widget);
        Host.Drag(widget.ScreenCentre(), widget.ScreenCentre() + by, frames);
        return this;
    }

    public Player Press(Key key)
    {
        Host.Input.KeyPressed(key);
        Host.Step();
        return this;
    }

    public void Dispose()
    {
        _host?.Dispose();
        Content.Dispose();
        Data.Dispose();
    }
}
