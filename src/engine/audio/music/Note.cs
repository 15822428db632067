namespace GlassJaw.Engine;

/// <summary>A note of a score. Start and length are in sixteenths; the pitch is in semitones, with middle C at 60.</summary>
internal readonly record struct Note(string Part, int Start, int Length, int Pitch, float Strength);
