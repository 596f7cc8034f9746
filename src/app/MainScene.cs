using Tavrin.Engine.Rendering;
using Tavrin.Engine.Scenes;

namespace Tavrin.App;

/// <summary>The scene of everything after the login. All its screens stay loaded, and show and hide each other.</summary>
public static class MainScene
{
    public const string Name = "MainScene";

    public static void Build()
    {
        new SceneObject("Camera").Add(new Camera { IsMain = true });
    }
}
