using TavrinProto;

namespace Tavrin.Gameplay.Baking;

/// <summary>The notes of one line, whichever kind of line it is.</summary>
public readonly record struct NoteData(IList<Tap> Taps, IList<Slide> Slides, IList<Hold> Holds, IList<Drag> Drags);
