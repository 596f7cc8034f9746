namespace Tavrin.Engine.Storage;

/// <summary>What a path leads to, once any symbolic links have been followed.</summary>
public enum FileKind
{
    Missing,
    File,
    Folder,
    NamedPipe,
    Device,
    Socket,

    /// <summary>It could not be looked at, for a loop of links or a folder that may not be searched.</summary>
    Unknown,
}
