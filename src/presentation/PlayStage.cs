using Tavrin.Gameplay.Touches;
using Tavrin.Presentation.Colors;
using Tavrin.Presentation.Effects;
using Tavrin.Presentation.Pipeline.Shaders;

namespace Tavrin.Presentation;

/// <summary>
/// What a scene needs in order to show a chart or to ask for a blur: the main camera, touches and effects.
/// </summary>
public static class PlayStage
{
    public static Camera Build()
    {
        var camera = new SceneObject("Main Camera").Add(new Camera { IsMain = true });
        camera.Object.Add(new PlayAreaLens(camera));
        camera.Object.Add<MainCameraBackgroundColor>();
        ShaderRehearsal.Template.Instantiate(camera.Object);

        var managers = new SceneObject("Managers");
        managers.Add<TouchManager>();
        managers.Add<HitEffectManager>();
        managers.Add<HoldingEffectManager>();
        return camera;
    }
}
