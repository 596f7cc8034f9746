using Tavrin.App;
using Tavrin.Desktop;
using Tavrin.Desktop.Launching;
using Tavrin.Framework.Logging;

// Hands CommandLine's exit code to the system; the logger is set before the game starts.
return CommandLine.Run(args, options => DesktopGame.Run(options, () =>
{
    if (options.Verbose)
        Log.Logger = new EngineLogger();
    TavrinGame.Start(options.Scene);
}));
