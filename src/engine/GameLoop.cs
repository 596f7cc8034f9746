using Tavrin.Engine.Entities;
using Tavrin.Engine.Input;
using Tavrin.Engine.Rendering;
using Tavrin.Engine.Rendering.Pipelines;
using Tavrin.Engine.Scenes;
using Tavrin.Engine.Tasks;
using Tavrin.Engine.Timing;
using Tavrin.Engine.Tweening;
using Tavrin.Engine.Widgets;

namespace Tavrin.Engine;

/// <summary>One run of the game, a frame at a time. The thread that makes it is the game's main thread.</summary>
public sealed class GameLoop : IDisposable
{
    private readonly IHost _host;
    private readonly InputQueue _input;
    private readonly WidgetSystem _widgets;
    private readonly MainThreadContext _mainThread = new();
    private readonly SynchronizationContext? _outerContext = SynchronizationContext.Current;

    public GameLoop(IHost host, InputQueue input)
    {
        if (Game.IsRunning)
            throw new InvalidOperationException("A process runs one game at a time.");

        RunState.Forget();
        _host = host;
        _input = input;
        input.StampWith(host.Clock);
        Game.Host = host;
        Screen.Size = host.ScreenSize;
        GameTime.Start(host.Clock.Now);
        _widgets = new WidgetSystem();
        SynchronizationContext.SetSynchronizationContext(_mainThread);
    }

    public void RunFrame()
    {
        GameTime.Advance(_host.Clock.Now);
        Screen.Size = _host.ScreenSize;

        _input.Deliver();

        _mainThread.RunPosted();
        Waiters.ResumeDue();
        TweenRunner.Advance();

        Scene.Components.RunFrame();
        EntityWorld.Current.UpdateSystems();
        Scene.Components.RunLateFrame();

        Drawing.RenderCameras();
        _widgets.FinishFrame(_host.BeginOverlay());
        _host.Present();

        Scene.FinishFrame();
    }

    /// <summary>Destroys every object and lets background work, such as a save, finish.</summary>
    public void Dispose()
    {
        // Systems go first: they give back scene objects that they have borrowed.
        EntityWorld.Current.DestroySystems();
        Scene.DestroyEverything();
        _widgets.Dispose();
        Background.WaitUntilIdle();
        _mainThread.RunPosted();
        Background.WaitUntilIdle();
        RunState.Forget();
        SynchronizationContext.SetSynchronizationContext(_outerContext);
    }
}
