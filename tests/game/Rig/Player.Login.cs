using Tavrin.App.Login;

namespace Tavrin.WholeGame.Tests.Rig;

internal sealed partial class Player
{
    /// <summary>From the login scene: adds to the name that is filled in, and presses Enter.</summary>
    public Player SignIn(string typed = "")
    {
        Tap("Sign in").WaitFor(Find<NameDialog>().Field).Wait(0.1);
        Host.Type(typed);
        return Press(Key.Enter).Wait(0.5);
    }
}
