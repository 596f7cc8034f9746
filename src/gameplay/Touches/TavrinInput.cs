using System.Collections;
using Tavrin.Engine.Input;

namespace Tavrin.Gameplay.Touches;

/// <summary>The input map of play: one group, "Touch", with one action of the same name.</summary>
public sealed class TavrinInput : IEnumerable<TouchAction>, IDisposable
{
    /// <summary>Hears of all that the actions of <see cref="TouchActions"/> report.</summary>
    public interface ITouchActions
    {
        void OnTouch(Touch touch);

        /// <inheritdoc cref="TouchAction.Canceled"/>
        void OnTouchCanceled();
    }

    public TouchActions Touch { get; } = new();

    /// <inheritdoc cref="TouchAction.Sources"/>
    public IReadOnlySet<TouchSource>? devices
    {
        get => Touch.Touch.Sources;
        set => Touch.Touch.Sources = value;
    }

    public void Enable() => Touch.Enable();

    public void Disable() => Touch.Disable();

    public void Dispose()
    {
        Disable();
        Touch.SetCallbacks(null);
    }

    /// <returns>Null if no action has the name.</returns>
    public TouchAction? FindAction(string name) => this.FirstOrDefault(action => action.Name == name);

    public bool Contains(TouchAction action) => Touch.Get().Contains(action);

    public IEnumerator<TouchAction> GetEnumerator() => Touch.Get().GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    /// <summary>The actions that fingers drive, with the listeners that have signed up for all of them.</summary>
    public sealed class TouchActions
    {
        private readonly List<ITouchActions> _listeners = [];

        public TouchAction Touch { get; } = new(nameof(Touch));

        public bool enabled => Touch.Enabled;

        public IReadOnlyList<TouchAction> Get() => [Touch];

        public void Enable() => Touch.Enable();

        public void Disable() => Touch.Disable();

        /// <summary>A listener that is added twice still hears everything once.</summary>
        public void AddCallbacks(ITouchActions listener)
        {
            RemoveCallbacks(listener);
            _listeners.Add(listener);
            Touch.Performed += listener.OnTouch;
            Touch.Canceled += listener.OnTouchCanceled;
        }

        public void RemoveCallbacks(ITouchActions listener)
        {
            _listeners.Remove(listener);
            Touch.Performed -= listener.OnTouch;
            Touch.Canceled -= listener.OnTouchCanceled;
        }

        /// <summary>Replaces all listeners with this one, or with none.</summary>
        public void SetCallbacks(ITouchActions? listener)
        {
            while (_listeners is [.., var last])
                RemoveCallbacks(last);

            if (listener is not null)
                AddCallbacks(listener);
        }
    }
}
