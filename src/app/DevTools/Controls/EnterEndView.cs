using Tavrin.App.Result;

namespace Tavrin.App.DevTools.Controls;

/// <summary>Plays the result view's entrance and exit in turn, with the button on its object.</summary>
public sealed class EnterEndView : Component
{
    public required EndView view { get; init; }

    /// <summary>Whether the view has entered.</summary>
    public bool flag { get; private set; }

    protected override void OnStarted()
    {
        flag = false;
        Object.Get<Button>().Bind(Animate);
    }

    private void Animate()
    {
        if (flag)
            view.DoExitAnimationOnOtherElement();
        else
            view.DoEnterAnimationOnOtherElement();
        flag = !flag;
    }
}
