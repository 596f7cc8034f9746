namespace Tavrin.Engine.Storage;

/// <summary>Clearing up after a write that failed.</summary>
internal static class Files
{
    /// <summary>Leaves the file if it cannot be deleted: the failure that led here is the one to report.</summary>
    public static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // Nothing more can be done about it.
        }
    }
}
