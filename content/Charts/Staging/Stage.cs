using Tavrin.Content.Charts.Notes;
using Tavrin.Content.Music.Scores;
using TavrinProto;

namespace Tavrin.Content.Charts.Staging;

/// <summary>The show of one chart, as its choreography builds it up: light, rails for the notes, and scenery.</summary>
public sealed class Stage(Score score, Difficulty difficulty)
{
    // So near the middle that the home row of the keyboard reaches it, even where it dips.
    private const float FloorDepth = 230;
    private const float RingRadius = 300;
    private const float RailWidth = 7;
    private const float FloorLength = 1860;
    private const float WingLength = 900;
    private const float FallDistance = 780;
    private const float RingDistance = 580;
    private const int DisplayOnPaper = 0x1C1A2B;
    private const int DisplayAtNight = 0xF6F3FF;

    private readonly List<Rail> _rails = [];
    private readonly List<Figure> _scenery = [];
    private readonly List<Shower> _showers = [];

    public Score Score => score;
    public Difficulty Difficulty => difficulty;
    public IReadOnlyList<Rail> Rails => _rails;
    public IReadOnlyList<Figure> Scenery => _scenery;
    public IReadOnlyList<Shower> Showers => _showers;

    public Motion<Paint> Background { get; } = new(DisplayAtNight);
    public Motion<Paint> Front { get; } = new(DisplayOnPaper);

    /// <summary>The colour of every rail.</summary>
    public Motion<Paint> Ink { get; } = new(DisplayOnPaper);

    /// <summary>Multiplies the speed of the notes. It changes linearly, whatever the easing.</summary>
    public Motion<float> Flow { get; } = new(1);

    /// <summary>The same throws for every difficulty and every build.</summary>
    public Random Dice { get; } = new(1);

    /// <summary>From the first beat until the sound has died away.</summary>
    public Stretch Whole => new(0, score.Beats + 4 * score.BeatsPerBar);

    public Stretch this[string section] => score.Section(section);

    /// <summary>The beats on which a part of the band plays.</summary>
    public IEnumerable<double> Beats(Role role, Stretch when) =>
        score.NotesOf(role).Where(note => note.Loudness > Note.Ghost).Select(note => note.Beat)
            .Where(when.Contains).Distinct();

    /// <summary>The beat on which a note sets out, to arrive on this one.</summary>
    public double Appears(double beat) => score.Tempo.BeatAt(score.Tempo.SecondsAt(beat) - difficulty.Approach);

    /// <summary>The light in which the song begins.</summary>
    public void Light(Paint background, Paint ink) => Light(new Stretch(0, 0), background, ink);

    public void Light(Stretch when, Paint background, Paint ink)
    {
        Background.To(when, background);
        Ink.To(when, ink);

        // The display changes at once, half-way: fading, it would pass through the colour of the background.
        Front.To(Stretch.From(when.Start + when.Length / 2, 0), background.IsDark ? DisplayAtNight : DisplayOnPaper);
    }

    /// <summary>The rails flare up on each of the beats, in the light that was last set.</summary>
    public void Flash(IEnumerable<double> beats, double length)
    {
        var ink = Ink.Keys[^1].Value;
        Ink.Pulse(beats, length, ink with { Glow = ink.Glow * (1 + difficulty.Energy) });
    }

    /// <summary>Notes leap ahead on each beat and then ease off, without arriving any sooner.</summary>
    public void Surge(Stretch when, float depth)
    {
        foreach (var beat in when.Every(1))
        {
            Flow.To(Stretch.From(beat, 0), 1 + depth * difficulty.Energy);
            Flow.To(Stretch.From(beat, 1), 1 - depth * difficulty.Energy, PLerp.Linear);
        }

        Flow.To(when.Last(0), 1);
    }

    /// <summary>One line across the lower half, on which notes fall.</summary>
    public Rail Floor(Stretch duty) => Straight(duty, new Vector2(0, -FloorDepth), FloorLength, FallDistance);

    /// <summary>One line across the upper half, to which notes rise.</summary>
    public Rail Ceiling(Stretch duty) => Straight(duty, new Vector2(0, FloorDepth), FloorLength, -FallDistance);

    /// <summary>Half a floor for each hand.</summary>
    public Rail[] Wings(Stretch duty) =>
    [
        .. from hand in (Hand[])[Hand.Left, Hand.Right]
           let home = new Vector2((int)hand * (FloorLength - WingLength) / 2, -FloorDepth)
           select Straight(duty, home, WingLength, FallDistance, hand),
    ];

    /// <summary>A circle in the middle, on which notes close in from both sides.</summary>
    public Rail Ring(Stretch duty) => Add(new Rail(
        RailLine(Form.Ring, [[new Vector2(RingRadius)]], duty),
        duty, Vector2.Zero, MathF.Tau * RingRadius, RingDistance));

    public Figure Draw(Form form, Vector2[][] strokes, Stretch life, Paint paint, float width)
    {
        _scenery.Add(new Figure(form, strokes, life, new Motion<Paint>(paint), width));
        return _scenery[^1];
    }

    public void Add(Shower shower) => _showers.Add(shower);

    private Rail Straight(Stretch duty, Vector2 home, float length, float travel, Hand? hand = null)
    {
        var line = RailLine(Form.Curve, Shapes.Graph(length, Rail.Points, Shapes.Flat), duty).At(home.X, home.Y);
        return Add(new Rail(line, duty, home, length, travel, hand));
    }

    private Figure RailLine(Form form, Vector2[][] strokes, Stretch duty) =>
        new Figure(form, strokes, duty with { Start = Appears(duty.Start) }, Ink, RailWidth).Fading(1, 0.5);

    private Rail Add(Rail rail)
    {
        _rails.Add(rail);
        return rail;
    }
}
