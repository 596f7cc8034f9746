namespace Tavrin.Audio.Library;

/// <summary>The results of the library's entries. Callers rely only on 0 meaning success.</summary>
internal static class Status
{
    public const int Success = 0;
    public const int NotInitiated = 1;
    public const int NoSuchPlayer = 2;
    public const int NoSuchBuffer = 3;
    public const int InvalidArgument = 4;
    public const int UnreadableSound = 5;
    public const int NoDevice = 6;
}
