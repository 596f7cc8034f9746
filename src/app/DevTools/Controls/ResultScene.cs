using Tavrin.App.Catalogue;
using Tavrin.App.Result;

namespace Tavrin.App.DevTools.Controls;

/// <summary>The result screen of a play that never was, under the button that brings it in and sends it away.</summary>
public static class ResultScene
{
    public static void Build()
    {
        Canvas.Create("Ground").AddImage(Theme.Paper);
        Singleton<EndViewModel>.Data.SetInfos(new PlayableInfos
        {
            MusicInfo = new MusicInfo { Title = "Title", Composer = "Composer" },
            ChartInfo = new ChartInfo { HardText = "SP" },
            HardColor = Theme.Difficulties[0],
        });
        ResultLayout.Build();

        Canvas.Create("Switch", ScreenOrder.Popup)
            .AddPrimaryButton("Enter or exit").At(Anchor.TopLeft, Theme.Margin, -Theme.Margin)
            .Object.Add(new EnterEndView { view = Scene.Find<EndView>()! });
    }
}
