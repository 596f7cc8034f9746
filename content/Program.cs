using Tavrin.Content;

ContentFile[] files = [];

foreach (var file in files)
{
    var path = Path.Combine(args[0], file.Path);
    Directory.CreateDirectory(Path.GetDirectoryName(path)!);
    using var stream = File.Create(path);
    file.Write(stream);
}
