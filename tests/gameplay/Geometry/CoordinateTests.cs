/*
 * Sends one local point through CoordTranslator to the world and on to the screen, then back
 * again, for several screen sizes and both modes.
 */
using Tavrin.Engine.Rendering;
using Tavrin.Engine.Scenes;
using Tavrin.Gameplay.Geometry;

namespace Tavrin.Gameplay.Tests.Geometry;

public sealed class CoordinateTests
{
    /// <summary>
    /// In play 1000 units span half the width, 960 pixels of 1920. At 2400 x 1200 a 16:9 band
    /// 2133.33 wide sets the scale instead: 1200 + 1066.67 = 2266.67. In an editor they span half
    /// the height, 540 of 1080.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080, true, 1920, 1500)]
    [InlineData(2390, 1200, true, 2390, 1795)]
    [InlineData(2400, 1200, true, 2266.67f, 1666.67f)]
    [InlineData(1920, 1080, false, 1500, 1080)]
    public void Local_units_fit_the_width_or_a_band_in_play_and_the_height_in_an_editor(
        int width, int height, bool inPlay, float x, float y)
    {
        using var host = new HeadlessHost(screenSize: new PixelSize(width, height));
        var camera = new SceneObject("Camera") { Position = new Vector3(3, -2, -10) }.Add<Camera>();
        var coord = new CoordTranslator(camera, inPlay);
        var local = new Vector3(1000, 1000, 120);

        var world = coord.LocalToWorld(local);

        AssertNear((x, y), camera.WorldToScreen(world).AsVector2());
        AssertNear((x / width, y / height), coord.LocalToViewPort(local).AsVector2(), tolerance: 1e-4f);
        // The camera sits at z = -10, so a depth of 120 is 110 in the world.
        Assert.Equal(110, world.Z, tolerance: 1e-3);
        Assert.True(Vector3.Distance(local, coord.WorldToLocal(world)) < 0.01);
    }
}
