namespace Tavrin.Engine.Assets;

/// <summary>
/// A file of the content is missing or damaged. That is no fault of the program, so a task that ends with it is logged
/// in one line, without a stack.
/// </summary>
public sealed class AssetException(string message) : IOException(message);
