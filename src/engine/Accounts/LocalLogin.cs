using Tavrin.Engine.Assets;
using Tavrin.Engine.Logging;
using Tavrin.Engine.Rendering;
using Tavrin.Engine.Storage;
using Tavrin.Engine.Tasks;

namespace Tavrin.Engine.Accounts;

/// <summary>A login service that needs no server and checks nobody: the player only says what to call them.</summary>
/// <param name="avatarAddress">The picture of the content that every profile gets.</param>
public sealed class LocalLogin(INamePrompt prompt, string avatarAddress)
{
    /// <summary>The most that a prompt should take for a name, in UTF-16 units.</summary>
    public const int LongestName = 32;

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

        var typed = await prompt.Ask(Preferences.Get(_lastNameKey, "").Trim())
            ?? throw new LoginException(LoginException.Cancelled, "The player cancelled the login.");

        // Kept whole, however long: a screen with no room for it cuts what it shows, never the name.
        _name = typed.Trim();
        Remember(_lastNameKey, _name).Forget();
        return new AccessToken();
    }

    public Task<Profile> FetchProfile() => _name is null
        ? Task.FromException<Profile>(new LoginException(LoginException.NotReady, "Nobody is logged in."))
        : Task.FromResult(new Profile(_name, AssetCatalogue.Locate<Picture>(avatarAddress)?.AbsoluteUri));

    // The disk may keep a save for a while, and the game goes on at once.
    private static async Task Remember(string key, string name)
    {
        Preferences.Set(key, name);
        try
        {
            await Preferences.SaveInBackground();
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            EngineLog.Warning($"Cannot remember the player's name: {exception.Message}");
        }
    }
}
