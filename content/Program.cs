/*
 * Brings a content folder up to date and returns 0 on success, 1 for invalid content and 2 for
 * wrong arguments.
 */
using Tavrin.Content;
using Tavrin.Content.Building;

if (args is not [var output, .. var names] || output.StartsWith('-'))
{
    Console.Error.WriteLine("Usage: Tavrin.Content FOLDER [NAME...]");
    Console.Error.WriteLine("Brings FOLDER up to date. With names, makes just the files whose path contains one.");
    return 2;
}

var files = ContentGroup.Stamp(AllContent.Groups).ToList();
var folder = new ContentFolder(output);
// Takes the full list, not the files due, so that naming a few does not delete the rest.
folder.RemoveAllBut(files);

// Named files are made even when they are current.
var due = files.FindAll(file => names.Length == 0
    ? !folder.IsCurrent(file)
    : names.Any(name => file.File.Path.Contains(name, StringComparison.OrdinalIgnoreCase)));

using var progress = new BuildProgress(due.Count);
try
{
    folder.Make(due, progress.Report);
    return 0;
}
catch (AggregateException failure) when (failure.InnerException is InvalidDataException mistake)
{
    // In this form the build shows it as its own error.
    Console.Error.WriteLine($"content : error : {mistake.Message}");
    return 1;
}
