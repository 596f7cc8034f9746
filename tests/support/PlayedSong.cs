namespace Tavrin.Support;

/// <summary>
/// Which place of the song each block handed to a card holds, so that the place the card is playing can be read from
/// the sound itself: through pauses, and where the mixer skipped ahead while the card was away.
/// </summary>
public sealed class PlayedSong
{
    private readonly Queue<(double DeliveredFrom, double DeliveredTo, double SongFrom, double SongTo)> _blocks = new();
    private (double DeliveredFrom, double DeliveredTo, double SongFrom, double SongTo) _played;

    /// <summary>A block of the card's sound, and the places of the song at its ends.</summary>
    public void Note(double deliveredFrom, double deliveredTo, double songFrom, double songTo) =>
        _blocks.Enqueue((deliveredFrom, deliveredTo, songFrom, songTo));

    /// <summary>The place of the song at so many seconds into the card's sound, asked in order.</summary>
    public double At(double delivered)
    {
        while (_blocks.TryPeek(out var block) && block.DeliveredFrom <= delivered)
            _played = _blocks.Dequeue();
        // The card may have played past the last block handed over, which is then late: the song goes on as in it.
        var (from, _, songFrom, songTo) = _played;
        return songTo > songFrom ? songFrom + Math.Max(0, delivered - from) : songFrom;
    }
}
