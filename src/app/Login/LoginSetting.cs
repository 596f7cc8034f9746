using Tavrin.Framework.Settings;

namespace Tavrin.App.Login;

/// <summary>What the login service is told about the game. The local one needs no key, and none is built in.</summary>
public sealed class LoginSetting
{
    [StoreSetting] public string ClientId = "";
    [StoreSetting] public string ClientToken = "";
    [StoreSetting] public string ServerAddress = "";
    [StoreSetting] public string Region = "CN";

    /// <summary>From <c>Setting_Login.json</c> in the data folder, where there is one.</summary>
    public static LoginSetting Load() => SettingManager.GetSettingData("Login", new LoginSetting()) ?? new();
}
