using Tavrin.Engine.Assets;
using Tavrin.Engine.Logging;
using Tavrin.Engine.Rendering;
using Tavrin.Engine.Storage;

namespace Tavrin.Engine.Accounts;

/// <summary>A login service that needs no server and checks nobody: the player only says what to call them.</summary>
/// <param name="avatarAddress">The picture of the content that every profile gets.</param>
public sealed class LocalLogin(INamePrompt prompt, string avatarAddress)
{
    /// <summary>In UTF-16 units. A longer name is cut, and ends in an ellipsis so that it is seen to be.</summary>
    public const int LongestName = 20;

    private const string Ellipsis = "…";

    private LoginConfiguration? _configuration;
    private string? _lastNameKey;
    private string? _name;

    public void Initialise(LoginConfiguration configuration) => _configuration = configuration;

    /// <summary>Each client is offered the name that was last given to it.</summary>
    public void InitialiseLogin(string clientId) => _lastNameKey = $"LastLoginName{clientId}";

    /// <exception cref="LoginException">The player cancelled, or the service has not been initialised.</exception>
    public async Task<AccessToken> LogIn()
    {
        if (_configuration is null || _lastNameKey is null)
            throw new LoginException(LoginException.NotReady, "The login has not been initialised.");

        var typed = await prompt.Ask(Tidy(Preferences.Get(_lastNameKey, "")))
            ?? throw new LoginException(LoginException.Cancelled, "The player cancelled the login.");
        _name = Tidy(typed);
        Remember(_lastNameKey, _name);
        return new AccessToken();
    }

    public Task<Profile> FetchProfile() => _name is null
        ? Task.FromException<Profile>(new LoginException(LoginException.NotReady, "Nobody is logged in."))
        : Task.FromResult(new Profile(_name, AssetCatalogue.Locate<Picture>(avatarAddress)?.AbsoluteUri));

    private static string Tidy(string typed)
    {
        var name = typed.Trim();
        if (name.Length <= LongestName)
            return name;

        var kept = LongestName - Ellipsis.Length;
        if (char.IsLowSurrogate(name[kept]))
            kept--;
        return name[..kept].TrimEnd() + Ellipsis;
    }

    private static void Remember(string key, string name)
    {
        try
        {
            Preferences.Set(key, name);
            Preferences.Save();
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            EngineLog.Warning($"Cannot remember the player's name: {exception.Message}");
        }
    }
}
