namespace Tavrin.Framework.Events;

/// <summary>Calls every active <see cref="EventReceiver{T}"/> of a message's type, at once. Main thread only.</summary>
public static class EventBus
{
    /// <param name="multicast">Has no effect: every receiver is always called.</param>
    public static void BoardCast<T>(T message, bool multicast = false) where T : struct =>
        EventReceiver<T>.Invoke(message);

    public static void BoardCast<T>() where T : struct => BoardCast(new T());

    /// <summary>Broadcasts the default message of the type with this short name, if it ever had a receiver.</summary>
    /// <param name="isBlocked">Has no effect: a broadcast always ends before it returns.</param>
    public static void BoardCastByTypeName(string messageTypeName, bool isBlocked = false) =>
        EventReceiver.InvokeByTypeName(messageTypeName);
}
