using Tavrin.Gameplay.Clock;

namespace Tavrin.Gameplay.Entities;

/// <summary>Decides which lines and notes exist in this frame. Later systems go by that flag alone.</summary>
public sealed class EnableSetterSystem : EntitySystem
{
    protected override void OnUpdate()
    {
        var beat = World.Singleton<GlobalTimeComponent>().MusicBeat;
        var stage = World.Singleton<Stage>();
        stage.MoveTo(beat);
        World.Run(new RefreshEnableStateJob(beat), stage.Entities);
    }
}
