using Tavrin.App.Chapters;
using Tavrin.App.Menus;
using Tavrin.App.Songs;

namespace Tavrin.WholeGame.Tests.Rig;

// The way from the title screen to a song.
internal sealed partial class Player
{
    /// <summary>The card at that place in the chapter list or the song list.</summary>
    public static T Card<T>(int index) where T : ArcCard => Scene.FindAll<T>().Single(card => card.Index == index);

    /// <summary>From the title screen to the songs of the chapter at that place in the list.</summary>
    public Player OpenChapter(int index = 0) => Tap("Free Mode").Settle().EnterChapter(index);

    /// <summary>From the chapter screen to the songs of the chapter at that place in the list.</summary>
    public Player EnterChapter(int index)
    {
        var list = Find<FreeModeChapterSelectView>().circleSelector;
        while (list.CenterIndex != index)
            Tap(Card<ChapterSelector>(list.CenterIndex + Math.Sign(index - list.CenterIndex))).Wait(0.5);
        return Tap(Card<ChapterSelector>(index)).Settle();
    }

    /// <summary>On the song list, taps the card at that place.</summary>
    public Player ChooseSong(int index) => Tap(Card<MusicSelector>(index)).Wait(1);
}
