namespace Tavrin.Engine.Accounts;

/// <summary>What a login service knows an application by. Not a record, which would print its token.</summary>
public sealed class LoginConfiguration(string clientId, string clientToken, string serverAddress, string region)
{
    public string ClientId => clientId;

    public string ClientToken => clientToken;

    public string ServerAddress => serverAddress;

    public string Region => region;
}
