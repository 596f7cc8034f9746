using Tavrin.App;
using Tavrin.Desktop;
using Tavrin.Desktop.Launching;

return CommandLine.Run(args, options => DesktopGame.Run(options, () => TavrinGame.Start(options.Scene)));
