namespace Tavrin.Engine.Accounts;

/// <summary>Stands for one login. It holds nothing that could be printed or stored.</summary>
public sealed class AccessToken;

/// <summary>Who is logged in.</summary>
/// <param name="name">As the player typed it, so never to be read as rich text.</param>
/// <param name="avatar">The address of a picture, for a web request; null when there is none.</param>
public sealed record Profile(string name, string? avatar);

/// <summary>A login that did not come about.</summary>
public sealed class LoginException(int code, string message) : Exception(message)
{
    public const int NotReady = 80001;
    public const int Cancelled = 80002;

    public int Code => code;
}
