namespace Tavrin.App.DevTools.Controls;

/// <summary>An empty place for trying out awaited work.</summary>
public sealed class AsyncTaskTest : Component;
