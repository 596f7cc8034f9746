using Tavrin.Framework.Diagnostics;

namespace Tavrin.App.Settings.Tabs;

/// <summary>The pages and tab buttons below its object, paired in tree order. At most one pair shows.</summary>
public sealed class TabGroup : Component
{
    private const int None = -1;

    // No page depends on which came before it, so this is not tracked.
    private const int LastIndex = 0;

    public List<TabCanvas> canvasList { get; private set; } = [];

    public List<TabButton> buttonList { get; private set; } = [];

    public void HideOtherAndShow(int index)
    {
        for (var i = 0; i < canvasList.Count; i++)
        {
            if (i == index)
            {
                buttonList[i].Show();
                canvasList[i].Show(LastIndex);
            }
            else
            {
                buttonList[i].Hide();
                canvasList[i].Hide(LastIndex);
            }
        }
    }

    public void HideAll() => HideOtherAndShow(None);

    protected override void OnStarted()
    {
        (canvasList, buttonList) = (Object.FindAllBelow<TabCanvas>(), Object.FindAllBelow<TabButton>());
        Guard.AreEqual(canvasList.Count, buttonList.Count);
        Guard.Greater(0, canvasList.Count);

        for (var i = 0; i < canvasList.Count; i++)
        {
            canvasList[i].Init(this, i);
            buttonList[i].Init(this, i);
        }

        HideOtherAndShow(0);
    }
}
