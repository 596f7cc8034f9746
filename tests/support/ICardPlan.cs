namespace Tavrin.Support;

/// <summary>
/// What a model card does over a song: how large its blocks are, how late it asks for each, and when it stops. Times
/// are seconds since the card opened.
/// </summary>
public interface ICardPlan
{
    /// <summary>How fast the card's crystal runs against real time.</summary>
    double Speed { get; }

    int BlocksAtOnce { get; }

    /// <summary>Whether each request is late by its own draw alone; else a late one holds up those after it.</summary>
    bool EachOnItsOwn { get; }

    /// <summary>The largest block the card ever asks for, which is the buffer it is opened with.</summary>
    int LargestBlockFrames { get; }

    int BlockFramesAt(double sinceOpened);

    /// <summary>Draws how late the request that comes due then is, in seconds.</summary>
    double Lateness(double sinceOpened, Random random);

    /// <summary>How long the card has stood still by then.</summary>
    double Lost(double sinceOpened);

    /// <summary>The time at which the card had run so long, drop-outs left out.</summary>
    double WhenPlayed(double running);

    /// <summary>When the last drop-out that began by then began and ended; negative infinity if none has.</summary>
    (double Start, double End) LastDropOut(double sinceOpened);
}
