/*
 * Puts the scene together by running the builders of the stage, the screens and the layers over
 * them one after another. It keeps no reference to what they make.
 */
using Tavrin.App.Chapters;
using Tavrin.App.Loading;
using Tavrin.App.PlayerCorner;
using Tavrin.App.Playing;
using Tavrin.App.Popups;
using Tavrin.App.Progress;
using Tavrin.App.Result;
using Tavrin.App.Settings;
using Tavrin.App.Songs;
using Tavrin.App.Title;
using Tavrin.Audio.Video;
using Tavrin.Presentation;

namespace Tavrin.App;

/// <summary>The scene of everything after the login. Its screens stay loaded, and show and hide each other.</summary>
public static class MainScene
{
    public const string Name = "MainScene";

    public static void Build()
    {
        PlayStage.Build();
        TitleLayout.Build();
        ChaptersLayout.Build();
        SongsLayout.Build();
        SettingLayout.Build();
        LoadingLayout.Build();
        PlayingLayout.Build();
        ResultLayout.Build();
        PlayerCornerLayout.Build();
        // Unlike the other builders here, this one is handed its order by the scene.
        VideoLayer.Build(ScreenOrder.Video);
        PopupLayout.Build();
        // Added directly as a component, on an object of its own named after the class.
        new SceneObject(nameof(RecordWarning)).Add<RecordWarning>();
    }
}
