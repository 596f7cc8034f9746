namespace Tavrin.Engine.Accounts;

/// <summary>Asks the player for a name, in the application's own look.</summary>
public interface INamePrompt
{
    /// <returns>A text that is not blank, or null when the player cancelled.</returns>
    Task<string?> Ask(string suggestion);
}
