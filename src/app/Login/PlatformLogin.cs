/*
 * Runs the login from the tap to the next screen. InvokeLogin has LocalLogin log the player in,
 * then OnLoginSuccess fetches the profile, hands name and avatar to ScoreManager, and MoveOn opens
 * the guide or the main scene. The flag _isUnderWay spans both stages: a failure in either clears
 * it so the button works again, and success leaves it set.
 */
using Tavrin.App.Guide;
using Tavrin.App.Progress;
using Tavrin.Engine;
using Tavrin.Engine.Accounts;
using Tavrin.Engine.Logging;
using Tavrin.Engine.Tasks;
using Tavrin.Engine.Web;
using Tavrin.Framework.Logging;

namespace Tavrin.App.Login;

/// <summary>Logs the player in at a tap of the button on its object, and leads on to the guide or the game.</summary>
public sealed class PlatformLogin(LocalLogin service) : Component
{
    private const double AvatarPollSeconds = 0.033;

    private static readonly PerRun<Profile?> FetchedProfile = new();

    private bool _isUnderWay;

    /// <summary>Null until someone has logged in.</summary>
    public static Profile? Profile => FetchedProfile.Value;

    public async Task InvokeLogin()
    {
        if (_isUnderWay)
            return;

        _isUnderWay = true;
        try
        {
            await service.LogIn();
        }
        catch (Exception exception)
        {
            // A cancelled or failed login ends here, and the next tap may try again.
            _isUnderWay = false;
            Report(exception);
            return;
        }

        EngineLog.Info("Login success");
        OnLoginSuccess().Forget();
    }

    protected override void OnStarted()
    {
        var setting = LoginSetting.Load();
        // The service is set up before the button is bound, so no tap can reach it unprepared.
        service.Initialise(new(setting.ClientId, setting.ClientToken, setting.ServerAddress, setting.Region));
        service.InitialiseLogin(setting.ClientId);
        Object.Get<Button>().Bind(() => InvokeLogin().Forget());
    }

    private static void Report(Exception failure)
    {
        Log.Error(failure.Message);
        // Only a LoginException carries a code; for other failures the message logged above is the
        // whole report.
        if (failure is not LoginException refusal)
            return;

        EngineLog.Info($"encounter exception:{refusal.Code} message:{refusal.Message}");
        if (refusal.Code == LoginException.Cancelled)
            EngineLog.Info("登录取消");
    }

    private static async Task FetchAvatar(string address)
    {
        using var request = WebRequest.Get(address);
        while (!request.IsOver)
            await Wait.Seconds(AvatarPollSeconds);

        // Without a successful answer the avatar stays as it was, and the login goes on.
        if (request.Response is not { IsSuccess: true } response)
            return;

        try
        {
            // Awaited inside the method, so the request is not disposed of until decoding has
            // ended.
            ScoreManager.Avatar = await Background.Run(() => Picture.Decode(response.Body));
        }
        catch (InvalidDataException exception)
        {
            EngineLog.Warning($"Cannot read the avatar: {exception.Message}");
        }
    }

    private static void MoveOn()
    {
        try
        {
            // A first visit or a missing player file leads to the guide, and the return keeps the
            // main scene from loading as well. If the check or the guide throws, the error is
            // logged and the main scene loads instead.
            if (ScoreManager.IsFirstEnter || !File.Exists(ScoreManager.PlayerInfoPath))
            {
                GuideController.Instance.EnterGuide();
                return;
            }
        }
        catch (Exception exception)
        {
            EngineLog.Exception(exception);
        }

        Scene.Load(MainScene.Name);
    }

    private async Task OnLoginSuccess()
    {
        try
        {
            var profile = await service.FetchProfile();
            FetchedProfile.Value = profile;
            Log.Critical($"Welcome:{profile.name}");
            ScoreManager.SetPlayerName(profile.name);
            // A profile without an avatar is complete as it is, and nothing is fetched.
            if (profile.avatar is { } address)
            {
                await FetchAvatar(address);
                Log.Verbose(address);
            }
        }
        catch
        {
            // The player stays in this scene, so the button must work again.
            _isUnderWay = false;
            throw;
        }

        // Outside the try, so the button is not offered again once the player is on the way out.
        MoveOn();
    }
}
