namespace Tavrin.Headless;

/// <summary>An empty folder that is deleted, with all that is in it, when it is disposed.</summary>
public sealed class TemporaryFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("tavrin-").FullName;

    public string PathOf(string fileName) => System.IO.Path.Combine(Path, fileName);

    public void Write(string fileName, string text) => File.WriteAllText(PathOf(fileName), text);

    public void Write(string fileName, ReadOnlySpan<byte> bytes) => File.WriteAllBytes(PathOf(fileName), bytes);

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
