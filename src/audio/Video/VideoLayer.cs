using Tavrin.Engine.Rendering;
using Tavrin.Engine.Video;
using Tavrin.Engine.Widgets;
using Tavrin.Engine.Widgets.Graphics;

namespace Tavrin.Audio.Video;

/// <summary>The canvas that a <see cref="VideoManager"/> shows videos on. It stops touches while in view.</summary>
public static class VideoLayer
{
    public static VideoManager Build(int sortOrder)
    {
        var canvas = Canvas.Create("Video", sortOrder);
        var player = canvas.Object.Add<VideoPlayer>();
        var layer = canvas.AddGroup();
        layer.AddImage(Color.Black);
        layer.AddRawImage(PictureFit.Crop).Texture = player.Texture;
        return canvas.Object.Add(new VideoManager { group = layer, videoPlayer = player });
    }
}
