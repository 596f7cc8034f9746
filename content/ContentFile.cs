namespace Tavrin.Content;

/// <summary>One file of the content folder and how to make it. The same source always gives the same bytes.</summary>
/// <param name="Path">Relative to the content folder. The name without its extension is the asset's address.</param>
public sealed record ContentFile(string Path, Action<Stream> Write);
