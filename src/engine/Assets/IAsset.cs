namespace Tavrin.Engine.Assets;

/// <summary>A kind of file in the content folder. A disposable asset is disposed at its last release.</summary>
public interface IAsset<out TSelf> where TSelf : class, IAsset<TSelf>
{
    /// <summary>The endings of this kind's file names, with their dots, in the order in which they are tried.</summary>
    static abstract IReadOnlyList<string> Extensions { get; }

    /// <summary>Reads the file, usually on a worker thread. Throws when it is damaged.</summary>
    static abstract TSelf Decode(AssetFile file);
}

/// <summary>The file behind an address.</summary>
public readonly record struct AssetFile(string Address, string Extension, string Path);
