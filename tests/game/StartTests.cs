using Tavrin.Engine.Rendering;
using Tavrin.WholeGame.Tests.Rig;

namespace Tavrin.WholeGame.Tests;

public sealed class StartTests
{
    [Fact]
    public void The_main_scene_starts_and_starts_again_without_an_error()
    {
        using var player = new Player();

        Assert.Empty(player.Start().Settle().Host.Log.Errors);
        Assert.Empty(player.Start().Settle().Host.Log.Errors);
        Assert.NotNull(Camera.Main);
    }
}
