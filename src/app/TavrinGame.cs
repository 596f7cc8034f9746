using Tavrin.App.Catalogue;
using Tavrin.App.DevTools;
using Tavrin.App.Login;
using Tavrin.App.Progress;
using Tavrin.Framework.Startup;
using Tavrin.Presentation;
using Tavrin.Presentation.RenderObjects;

namespace Tavrin.App;

/// <summary>Where the game begins, on any host.</summary>
public static class TavrinGame
{
    /// <summary>Starts the services and asks for the first scene.</summary>
    /// <param name="firstScene">Null for the game itself.</param>
    public static void Start(string? firstScene = null)
    {
        ChartPresenter.Install();
        AutoBind.Auto(typeof(LineRendererPool), typeof(ConfigManager), typeof(ScoreManager));

        Scene.Register(LoginScene.Name, LoginScene.Build);
        Scene.Register(MainScene.Name, MainScene.Build);
        foreach (var scene in DeveloperScenes.All)
            Scene.Register(scene.Name, scene.Build);

        Scene.Load(firstScene ?? LoginScene.Name);
    }
}
