namespace Tavrin.Framework.Modules;

/// <summary>A service that is set up once and then updated every frame.</summary>
public interface IModule
{
    void OnInit()
    {
    }

    void OnStart()
    {
    }

    /// <param name="time">Scaled game time, in seconds.</param>
    /// <param name="realTime">Real time since start-up, in seconds.</param>
    void OnUpdate(float time, float realTime)
    {
    }

    void OnEnd()
    {
    }
}
