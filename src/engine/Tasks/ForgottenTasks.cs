using Tavrin.Engine.Assets;
using Tavrin.Engine.Logging;

namespace Tavrin.Engine.Tasks;

/// <summary>For tasks that nobody awaits.</summary>
public static class ForgottenTasks
{
    /// <summary>Lets the task run on by itself. A failure is logged; being stopped is not one.</summary>
    public static async void Forget(this Task task)
    {
        try
        {
            await task;
        }
        catch (OperationCanceledException)
        {
        }
        catch (AssetException trouble)
        {
            EngineLog.Error(trouble.Message);
        }
        catch (Exception exception)
        {
            EngineLog.Exception(exception);
        }
    }
}
